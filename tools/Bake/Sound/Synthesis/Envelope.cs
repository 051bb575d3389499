namespace Brambleworks.Bake.Sound;

/// <summary>How the strength of a note rises and falls.</summary>
/// <param name="Tail">Seconds for which it sounds on past its length.</param>
/// <param name="Strength">From 0 to 1, given the time and the note's length.</param>
sealed record Envelope(double Tail, Func<double, double, double> Strength)
{
    /// <summary>Loud at once, and dying away over the length.</summary>
    public static readonly Envelope Burst =
        new(0, (time, length) => Rise(time / 0.003) * Math.Exp(-3 * time / length) * (1 - time / length));

    /// <summary>Loudest in the middle.</summary>
    public static readonly Envelope Swell = new(0, (time, length) => Math.Pow(Math.Sin(Math.PI * time / length), 2));

    /// <summary>Its tail and its rise add up to a steady power, so one that fills a loop has no seam.</summary>
    public static readonly Envelope Endless = new(1, (time, length) => Rise(time) * Rise(length + 1 - time));

    public static Envelope Held(double attack, double release) =>
        new(release, (time, length) => Rise(time / attack) * Math.Pow(Math.Min(1, 1 - (time - length) / release), 2));

    public float[] Silence(Note note) => new float[Signal.Samples(note.Length + Tail)];

    public float[] Shape(float[] samples, Note note)
    {
        var strength = 0.0;
        for (var block = 0; block < samples.Length; block += Signal.Block)
        {
            var end = Math.Min(block + Signal.Block, samples.Length);
            var step = (Strength(Signal.Seconds(end), note.Length) - strength) / (end - block);
            for (var i = block; i < end; i++)
                samples[i] *= (float)(strength += step);
        }
        return samples;
    }

    static double Rise(double share) => share >= 1 ? 1 : Math.Sin(share * Math.PI / 2);
}

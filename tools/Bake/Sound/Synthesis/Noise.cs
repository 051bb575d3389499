namespace Brambleworks.Bake.Sound;

/// <summary>A rush or a rustle, centred on the note's pitch.</summary>
/// <param name="Sharpness">How closely it keeps to the pitch: 0.5 is a hiss and 10 a whistle.</param>
sealed record Noise(Envelope Envelope, double Sharpness) : Instrument
{
    /// <summary>Crackles a second; with none the noise is smooth.</summary>
    public double Grains { get; init; }

    /// <summary>The share by which its strength and its pitch wander.</summary>
    public double Gusts { get; init; }

    public override float[] Play(Note note, Random random)
    {
        var samples = Envelope.Silence(note);
        Filter body = default, hissCut = default;
        var (slow, fast) = (random.NextDouble() * Math.Tau, random.NextDouble() * Math.Tau);
        double gust = 1, grain = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.Block == 0)
            {
                var time = Signal.Seconds(i);
                gust = 1 + Gusts * (0.6 * Math.Sin(0.53 * time + slow) + 0.4 * Math.Sin(1.37 * time + fast));
                var pitch = note.PitchAt(time) * Math.Sqrt(gust);
                body.Tune(pitch, Sharpness);
                hissCut.Tune(pitch * 2.5);
            }
            if (Grains > 0)
                grain = random.NextDouble() < Grains / Signal.Rate ? Math.Pow(random.NextDouble(), 2) : grain * 0.99 + 0.0003;
            samples[i] = (float)(gust * hissCut.Pass(body.Pass(random.Within(grain)).Band).Low);
        }
        return Envelope.Shape(samples, note);
    }
}

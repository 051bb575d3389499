namespace Brambleworks.Bake.Sound;

/// <summary>A body that is hit or plucked and then left to ring.</summary>
/// <param name="Modes">Each way it vibrates: a multiple of the pitch, a strength, and a share of the ringing time.</param>
sealed record Struck(params (double Ratio, double Strength, double Life)[] Modes) : Instrument
{
    /// <summary>Seconds for which it rings on past the note's length.</summary>
    public double Ring { get; init; }

    /// <summary>The strength of the noise of the contact.</summary>
    public double Click { get; init; }

    /// <summary>The share by which the upper modes differ from one blow to the next.</summary>
    public double Unevenness { get; init; }

    /// <summary>Seconds that the blow takes; a soft beater is slow.</summary>
    public double Attack { get; init; } = 0.001;

    /// <summary>A string, whose overtones are whole multiples that die the sooner the higher they are.</summary>
    /// <param name="place">Where it is plucked, as a share of its length.</param>
    public static Struck String(int overtones, double place, double dullness) =>
        new([.. Enumerable.Range(1, overtones).Select(
            n => ((double)n, Math.Sin(Math.PI * n * place) / Math.Pow(n, dullness), Math.Pow(n, -0.7)))]);

    public override float[] Play(Note note, Random random)
    {
        var samples = new float[Signal.Samples(note.Length + Ring)];
        foreach (var (ratio, strength, life) in Modes)
        {
            var frequency = note.Pitch * ratio * (ratio > 1 ? 1 + random.Within(Unevenness) : 1);
            if (frequency < Signal.Highest)
                AddMode(samples.AsSpan(0, (int)(samples.Length * life)), frequency, strength);
        }

        var contact = new Filter(note.Pitch * 5);
        var clickLength = Math.Min(Signal.Samples(0.008), samples.Length);
        for (var i = 0; i < clickLength; i++)
            samples[i] += (float)(contact.Pass(random.Within(Click)).Band * (clickLength - i) / clickLength);

        var attackLength = Math.Min(Signal.Samples(Attack), samples.Length);
        for (var i = 0; i < attackLength; i++)
            samples[i] *= i / (float)attackLength;
        return samples;
    }

    /// <summary>Adds a sine that has fallen by 60 decibels at the end.</summary>
    static void AddMode(Span<float> samples, double frequency, double strength)
    {
        var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1.0 / samples.Length), Math.Tau * frequency / Signal.Rate);
        var (x, y) = (strength, 0.0);
        foreach (ref var sample in samples)
        {
            sample += (float)y;
            (x, y) = (x * turn.Real - y * turn.Imaginary, x * turn.Imaginary + y * turn.Real);
        }
    }
}

namespace Brambleworks.Bake.Sound;

/// <summary>A pitched sound that is kept going: a pipe, a bowed string, a motor, a bird.</summary>
/// <param name="Harmonics">The strength of each, from the fundamental up.</param>
sealed record Tone(Envelope Envelope, params double[] Harmonics) : Instrument
{
    const int CycleLength = 512;

    /// <summary>The wavering of the pitch: times a second, and a share of the pitch.</summary>
    public (double Rate, double Depth) Vibrato { get; init; }

    /// <summary>The wavering of the strength: times a second, and a share of the strength.</summary>
    public (double Rate, double Depth) Tremolo { get; init; }

    /// <summary>The strength of the noise around the pitch.</summary>
    public double Breath { get; init; }

    /// <summary>How many play together, each a little out of tune.</summary>
    public int Players { get; init; } = 1;

    public override float[] Play(Note note, Random random)
    {
        var samples = Envelope.Silence(note);
        var cycle = Cycle(note.Pitch * Math.Max(1, note.Bend));
        for (var player = 0; player < Players; player++)
        {
            // The first player leads, or the others would now and then cancel the note out.
            var tuning = player == 0 ? 1 : 1 + (player % 2 * 2 - 1) * (0.003 + random.Within(0.001));
            AddPlayer(samples, cycle, note with { Pitch = note.Pitch * tuning }, player == 0 ? 1 : 0.35, random);
        }
        if (Breath > 0)
        {
            var pipe = new Filter(note.Pitch * 2, 3);
            for (var i = 0; i < samples.Length; i++)
                samples[i] += (float)pipe.Pass(random.Within(Breath)).Band;
        }
        return Envelope.Shape(samples, note);
    }

    void AddPlayer(float[] samples, double[] cycle, Note note, double strength, Random random)
    {
        var phase = random.NextDouble() * CycleLength;
        var vibratoRate = Vibrato.Rate * (1 + random.Within(0.1));
        for (var block = 0; block < samples.Length; block += Signal.Block)
        {
            var time = Signal.Seconds(block);
            var vibrato = 1 + Vibrato.Depth * Math.Sin(Math.Tau * vibratoRate * time);
            var step = note.PitchAt(time) * vibrato * CycleLength / Signal.Rate;
            var swing = strength * (1 - Tremolo.Depth * (1 + Math.Cos(Math.Tau * Tremolo.Rate * time)) / 2);
            for (var i = block; i < Math.Min(block + Signal.Block, samples.Length); i++)
            {
                var whole = (int)phase;
                var (before, after) = (cycle[whole % CycleLength], cycle[(whole + 1) % CycleLength]);
                samples[i] += (float)(swing * (before + (after - before) * (phase - whole)));
                phase += step;
            }
            phase %= CycleLength;
        }
    }

    double[] Cycle(double highestPitch)
    {
        var cycle = new double[CycleLength];
        for (var n = 1; n <= Harmonics.Length && n * highestPitch < Signal.Highest; n++)
        {
            for (var i = 0; i < CycleLength; i++)
                cycle[i] += Harmonics[n - 1] * Math.Sin(Math.Tau * n * i / CycleLength);
        }
        return cycle;
    }
}

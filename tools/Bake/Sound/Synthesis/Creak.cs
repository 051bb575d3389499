namespace Brambleworks.Bake.Sound;

/// <summary>Two things that stick and slip against each other, as many times a second as the note's pitch.</summary>
/// <param name="Resonances">The frequencies at which they ring.</param>
sealed record Creak(double Sharpness, params double[] Resonances) : Instrument
{
    public override float[] Play(Note note, Random random)
    {
        var samples = Envelope.Swell.Silence(note);
        var size = 1 + random.Within(0.15);
        var bodies = Array.ConvertAll(Resonances, frequency => new Filter(frequency * size, Sharpness));
        var nextSlip = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var slip = 0.0;
            if (i >= nextSlip)
            {
                slip = 1 + random.Within(0.4);
                nextSlip += Signal.Rate / note.PitchAt(Signal.Seconds(i)) * (1 + random.Within(0.07));
            }
            for (var body = 0; body < bodies.Length; body++)
                samples[i] += (float)(bodies[body].Pass(slip).Band / (body + 1));
        }
        return Envelope.Swell.Shape(samples, note);
    }
}

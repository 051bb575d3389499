namespace Brambleworks.Bake.Sound;

/// <summary>One sounding of an instrument. Times are in seconds, the pitch in hertz and the gain in decibels.</summary>
sealed record Note(Instrument Instrument, double Start, double Pitch, double Length)
{
    /// <summary>The pitch at the end as a multiple of that at the start.</summary>
    public double Bend { get; init; } = Instrument.Bend;

    public double Gain { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    public double PitchAt(double time) => Bend == 1 ? Pitch : Pitch * Math.Pow(Bend, Math.Min(time / Length, 1));
}

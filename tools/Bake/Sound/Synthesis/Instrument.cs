namespace Brambleworks.Bake.Sound;

/// <summary>A way of turning notes into samples.</summary>
abstract record Instrument
{
    /// <summary>Seconds that a note lasts unless its recipe says otherwise.</summary>
    public double Length { get; init; } = 0.3;

    /// <summary>The <see cref="Note.Bend"/> of a note unless its recipe says otherwise.</summary>
    public double Bend { get; init; } = 1;

    /// <summary>Decibels by which it is set back, so that it sits well beside the others.</summary>
    public double Trim { get; init; }

    /// <summary>The samples of a note, at any strength: the mixer levels them.</summary>
    public abstract float[] Play(Note note, Random random);
}

namespace Brambleworks.Bake.Sound;

/// <summary>Note names. A key is a count of semitones, on which middle C, c4, is 60.</summary>
static class Scale
{
    public const int Octave = 12;

    const string Letters = "c d ef g a b";

    public static double Hertz(double key) => 440 * Signal.FromSemitones(key - 69);

    /// <summary>The key of a name such as c4, f#5 or bb3.</summary>
    public static int? Key(string name) =>
        name is [.. var step, >= '0' and <= '8'] ? Step(step) + Octave * (name[^1] - '0' + 1) : null;

    /// <summary>Semitones above C, for a name without its octave.</summary>
    public static int? Step(string name) => name switch
    {
        [>= 'a' and <= 'g'] => Letters.IndexOf(name[0]),
        [_, '#'] => Step(name[..1]) + 1,
        [_, 'b'] => Step(name[..1]) - 1,
        _ => null,
    };

    /// <summary>The lowest key of that step which is not under <paramref name="floor"/>.</summary>
    public static int Above(int floor, int step) => floor + ((step - floor) % Octave + Octave) % Octave;
}

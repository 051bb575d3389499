using System.Text.RegularExpressions;

namespace Brambleworks.Bake.Sound;

/// <summary>A chord, always voiced within the same octave so that each voice moves little from one to the next.</summary>
sealed partial record Chord(int Bass, int OtherBass, int[] Keys)
{
    const int LowestBass = 40, LowestKey = 53, Fifth = 7;

    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 10],
        ["m7"] = [0, 3, 10],
    };

    /// <summary>Reads a name such as C, F#m, G7, Dsus or G/B.</summary>
    public static Chord? Parse(string name)
    {
        var parts = Name().Match(name).Groups;
        if (StepOf(parts["root"]) is not { } root || !Qualities.TryGetValue(parts["quality"].Value, out var intervals))
            return null;
        var bass = StepOf(parts["bass"]) ?? root;
        return new Chord(
            Scale.Above(LowestBass, bass),
            Scale.Above(LowestBass, bass == root ? root + Fifth : root),
            [.. intervals.Select(interval => Scale.Above(LowestKey, root + interval)).Order()]);
    }

    /// <summary>The keys that a sign of a figure stands for, or null for an unknown sign.</summary>
    public int[]? Pick(string sign) => sign switch
    {
        "b" => [Bass],
        "o" => [OtherBass],
        "x" => Keys,
        [>= '1' and <= '9' and var digit] => [Keys[(digit - '1') % Keys.Length] + (digit - '1') / Keys.Length * Scale.Octave],
        _ => null,
    };

    static int? StepOf(Group name) => Scale.Step(name.Value.ToLowerInvariant());

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Name();
}

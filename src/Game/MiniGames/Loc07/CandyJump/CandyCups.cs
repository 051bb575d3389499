namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The candy vase's rules: cups by name, each holding a candy of a colour but one, which is empty. A candy pressed jumps
/// into the empty cup, however far it is, and leaves its own cup empty. The lid is set when the four cups of the middle
/// row that show a colour hold a candy of it; the other cups are not read.
/// </summary>
public sealed class CandyCups
{
    public const string Pink = "Pink", Green = "Green", Blue = "Blue", Yellow = "Yellow", Empty = "Empty";

    /// <summary>The colour that each marked cup wants, by the cup's name.</summary>
    public static readonly IReadOnlyDictionary<string, string> Wanted =
        new Dictionary<string, string> { ["21"] = Pink, ["23"] = Green, ["25"] = Blue, ["27"] = Yellow };

    readonly List<string> names, colours;

    /// <param name="cups">Each cup's name and what it holds at first: a colour, or <see cref="Empty"/>.</param>
    /// <exception cref="ArgumentException">Not exactly one cup is empty, or a marked cup is missing.</exception>
    public CandyCups(IEnumerable<(string Name, string Colour)> cups)
    {
        List<(string Name, string Colour)> all = [.. cups];
        (names, colours) = ([.. all.Select(cup => cup.Name)], [.. all.Select(cup => cup.Colour)]);
        if (colours.Count(colour => colour == Empty) != 1)
            throw new ArgumentException($"The cups must leave exactly one empty, not {colours.Count(colour => colour == Empty)}.");
        if (Wanted.Keys.FirstOrDefault(cup => !names.Contains(cup)) is { } missing)
            throw new ArgumentException($"There is no cup \"{missing}\".");
    }

    public IReadOnlyList<string> Names => names;

    /// <summary>What each cup holds, in the order of <see cref="Names"/>.</summary>
    public IReadOnlyList<string> Colours => colours;

    public int EmptyPlace => colours.IndexOf(Empty);

    public bool IsSet => Wanted.All(wanted => colours[names.IndexOf(wanted.Key)] == wanted.Value);

    public string this[string name] => colours[names.IndexOf(name)];

    /// <summary>Tells whether a candy jumped; a press on the empty cup moves nothing.</summary>
    public bool Press(int place)
    {
        if (colours[place] == Empty)
            return false;
        colours[EmptyPlace] = colours[place];
        colours[place] = Empty;
        return true;
    }
}

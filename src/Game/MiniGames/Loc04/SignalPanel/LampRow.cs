namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The signal panel's rules: a row of lamps, each red, green or a dark socket, with one socket in all. A press on a lit
/// lamp, however far from the socket, moves its colour into the socket and leaves a socket where it was. The row is set
/// when the nine lamps left of the middle are red and the nine right of it green; the middle itself is not read.
/// </summary>
public sealed class LampRow(IEnumerable<string> start)
{
    public const string Red = "Red", Green = "Green", Empty = "Empty";

    /// <summary>Lamps on either side of the middle.</summary>
    public const int Side = 9;

    readonly List<string> colours = [.. start];

    /// <summary>Along the row, from 0.</summary>
    public IReadOnlyList<string> Colours => colours;

    public int Middle => Side;

    public int EmptyPlace => colours.IndexOf(Empty);

    public bool IsSet =>
        colours.Take(Side).Count(colour => colour == Red) == Side &&
        colours.Skip(Side + 1).Take(Side).Count(colour => colour == Green) == Side;

    /// <summary>The colour that the set row has at a place: red left of the middle, green right of it, the socket between.</summary>
    public static string Wanted(int place) => place < Side ? Red : place > Side ? Green : Empty;

    /// <summary>Tells whether the lamp's colour moved; a press on the socket moves nothing.</summary>
    public bool Press(int place)
    {
        if (colours[place] == Empty)
            return false;
        colours[EmptyPlace] = colours[place];
        colours[place] = Empty;
        return true;
    }
}

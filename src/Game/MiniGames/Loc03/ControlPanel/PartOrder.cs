namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The control panel's rules: parts in a row, known by their names. A press picks a part and the next press on another
/// swaps the two. The panel is mended when the names, read along the row, are those of its order.
/// </summary>
public sealed class PartOrder(IEnumerable<string> start, IReadOnlyList<string> mended)
{
    readonly List<string> row = [.. start];

    /// <summary>Along the row.</summary>
    public IReadOnlyList<string> Row => row;

    /// <summary>The place of the part that is picked and waits for the second, if any.</summary>
    public int? Picked { get; private set; }

    public bool IsMended => row.SequenceEqual(mended);

    /// <summary>The parts in an order that is not yet the mended one.</summary>
    public static PartOrder Shuffled(IReadOnlyList<string> mended, Random random)
    {
        string[] start = [.. mended];
        random.Shuffle(start);
        if (start.SequenceEqual(mended))
            (start[0], start[1]) = (start[1], start[0]);
        return new PartOrder(start, mended);
    }

    public int PlaceOf(string part) => row.IndexOf(part);

    /// <summary>Tells whether the press swapped two parts. A press on the picked part changes nothing.</summary>
    public bool Press(int place)
    {
        if (Picked is not { } first)
        {
            Picked = place;
            return false;
        }
        if (first == place)
            return false;
        (row[first], row[place]) = (row[place], row[first]);
        Picked = null;
        return true;
    }
}

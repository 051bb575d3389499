namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The capsule board's rules: five rows of five cells and one cell more above the middle of the top row, all but one
/// holding an icon. An icon slides into the empty cell beside it, and a row turns round by one cell either way. The
/// board is solved when each row holds icons of one kind, which leaves the cell above the rows empty.
/// </summary>
/// <param name="kinds">The kind of icon at each place at first: the cells row by row, then the one above them.</param>
public sealed class IconBoard(IReadOnlyList<string> kinds)
{
    public const int RowLength = 5, Rows = 5, Cells = RowLength * Rows;

    /// <summary>The place above the top row.</summary>
    public const int Extra = Cells;

    /// <summary>The cell below the one above the top row.</summary>
    public const int UnderExtra = RowLength / 2;

    public const string Empty = "Empty";

    /// <summary>Which icon is at each place; an icon is known by the place that it started at.</summary>
    readonly int[] icons = [.. Enumerable.Range(0, Cells + 1)];

    public int IconAt(int place) => icons[place];

    public string KindAt(int place) => kinds[icons[place]];

    public int PlaceOf(int icon) => Array.IndexOf(icons, icon);

    public int EmptyPlace => Array.FindIndex(icons, icon => kinds[icon] == Empty);

    public bool IsSolved => Enumerable.Range(0, Rows).All(IsUniform);

    public bool IsUniform(int row) =>
        Enumerable.Range(row * RowLength, RowLength - 1).All(cell => KindAt(cell) == KindAt(cell + 1));

    /// <summary>
    /// Slides the icon into an empty cell beside it, if there is one, and tells whether it moved. Cells are side by side
    /// in the order of the rows, so the last of a row adjoins the first of the next. The icon above the rows counts as
    /// standing in the first cell, except towards the cell below it.
    /// </summary>
    public bool Press(int place)
    {
        if (KindAt(place) == Empty)
            return false;
        if (place == Extra && KindAt(UnderExtra) == Empty)
            return Swap(place, UnderExtra);
        if (place == UnderExtra && KindAt(Extra) == Empty)
            return Swap(place, Extra);
        var cell = place == Extra ? 0 : place;
        int[] beside = [cell + 1, cell - 1, cell + RowLength, cell - RowLength];
        foreach (var other in beside)
        {
            if (other is >= 0 and < Cells && KindAt(other) == Empty)
                return Swap(place, other);
        }
        return false;
    }

    /// <summary>Turns a row by one cell; leftwards its first icon goes to its end.</summary>
    /// <param name="row">From 0 at the top.</param>
    public void ShiftRow(int row, bool left)
    {
        var span = icons.AsSpan(row * RowLength, RowLength);
        var (first, last) = (span[0], span[^1]);
        if (left)
        {
            span[1..].CopyTo(span);
            span[^1] = first;
        }
        else
        {
            span[..^1].CopyTo(span[1..]);
            span[0] = last;
        }
    }

    bool Swap(int place, int other)
    {
        (icons[place], icons[other]) = (icons[other], icons[place]);
        return true;
    }
}

namespace Brambleworks.Playtest;

/// <summary>
/// Plays the capsule board by filling its rows from the bottom up, each with the kind that it has most of. A row above
/// the one being filled is a store: a wanted icon is brought down through it to the row just above, and then traded
/// into the row being filled for an unwanted one, by way of the empty cell. Turning a row never changes what it holds,
/// so the rows below stay filled. Last, the empty cell goes above the top row.
/// </summary>
sealed class CapsuleBoardPlay(Robot robot, Loc03MG03 capsule)
{
    const int Length = IconBoard.RowLength;

    IconBoard Board => capsule.rules;

    int Empty => Board.EmptyPlace;

    public void Solve()
    {
        List<string> kinds = [.. Enumerable.Range(0, IconBoard.Cells + 1).Select(Board.KindAt).Distinct().Where(kind => kind != IconBoard.Empty)];
        for (var row = IconBoard.Rows - 1; row > 0; row--)
        {
            var kind = kinds.MaxBy(kind => Cells(row).Count(cell => Board.KindAt(cell) == kind))!;
            kinds.Remove(kind);
            Fill(row, kind);
        }
        if (Board.IsSolved)
            return;
        Turn(0, Column(Empty), IconBoard.UnderExtra);
        Press(IconBoard.Extra);
    }

    static int Row(int place) => place == IconBoard.Extra ? -1 : place / Length;

    static int Column(int place) => place % Length;

    static int Cell(int row, int column) => row * Length + column;

    static IEnumerable<int> Cells(int row) => Enumerable.Range(row * Length, Length);

    void Fill(int row, string kind)
    {
        for (var trades = 0; Cells(row).Any(cell => Board.KindAt(cell) != kind); trades++)
        {
            if (trades > Length * 2)
                throw robot.Failure($"row {row + 1} of the capsule board will not fill with {kind}");
            BringDown(kind, row - 1);
            EmptyTo(row - 1, kind);
            if (Find(row - 1, kind) is not { } wanted)
                continue;

            // The unwanted icon goes up into the empty cell, which then comes round under the wanted one.
            var empty = Empty;
            Turn(row, Column(Find(row, other: kind)!.Value), Column(empty));
            Press(empty + Length);
            Turn(row, Column(Empty), Column(wanted));
            Press(wanted);
        }
    }

    /// <summary>Until the row holds an icon of the kind, the lowest one above it comes down a row.</summary>
    void BringDown(string kind, int row)
    {
        for (var moves = 0; Find(row, kind) is null; moves++)
        {
            if (moves > IconBoard.Rows * 4)
                throw robot.Failure($"the capsule board keeps its {kind} from row {row + 1}");
            var lowest = Enumerable.Range(0, row).Reverse().Cast<int?>().FirstOrDefault(above => Find(above!.Value, kind) is not null);
            if (lowest is not { } from)
            {
                EmptyTo(0, kind);
                Turn(0, Column(Empty), IconBoard.UnderExtra);
                Press(IconBoard.Extra);
                continue;
            }
            EmptyTo(from + 1, kind);
            Turn(from, Column(Find(from, kind)!.Value), Column(Empty));
            Press(Empty - Length);
        }
    }

    /// <summary>Brings the empty cell to a row, taking icons of the kind down with it where it can and never up.</summary>
    void EmptyTo(int row, string kind)
    {
        if (Empty == IconBoard.Extra)
        {
            Turn(0, Column(Find(0, other: kind) ?? IconBoard.UnderExtra), IconBoard.UnderExtra);
            Press(IconBoard.UnderExtra);
        }
        while (Row(Empty) < row)
        {
            var below = Row(Empty) + 1;
            Turn(below, Column(Find(below, other: kind) ?? Cell(below, 0)), Column(Empty));
            Press(Empty + Length);
        }
        while (Row(Empty) > row)
        {
            var above = Row(Empty) - 1;
            if (Find(above, kind) is { } wanted)
                Turn(above, Column(wanted), Column(Empty));
            Press(Empty - Length);
        }
    }

    /// <summary>A cell of the row with an icon of the kind or, with <paramref name="other"/>, of any other kind.</summary>
    int? Find(int row, string? kind = null, string? other = null) =>
        Cells(row).Cast<int?>().FirstOrDefault(cell =>
            Board.KindAt(cell!.Value) is var found && found != IconBoard.Empty && (kind is null ? found != other : found == kind));

    /// <summary>Turns a row the shorter way, until what was at one column is at another.</summary>
    void Turn(int row, int from, int to)
    {
        var steps = ((to - from) % Length + Length) % Length;
        var left = steps > Length / 2;
        for (var step = 0; step < (left ? Length - steps : steps); step++)
            robot.Click(capsule.Arrow(row, left).Node);
    }

    void Press(int place)
    {
        var empty = Empty;
        robot.Click(capsule.IconAt(place).Node);
        if (Empty == empty)
            throw robot.Failure($"the icon at place {place} of the capsule board did not move");
    }
}

/*
 * Checks the puzzles' rules as plain objects, with no bench, clock or pointer. Boards are written
 * as strings: Board turns one into an IconBoard, the moves are played on it, and Layout writes the
 * result back for comparison, so the two helpers must agree on one notation. The number and part
 * rules are fed digits in the same way, one press at a time.
 */
namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The rules of the capsule board, the weather station and the control panel, without their screens.</summary>
public sealed class Loc03RuleTests
{
    /// <summary>
    /// Five rows of one kind each and the gap in the cell above them, which is the solved state.
    /// </summary>
    const string Filled = "AAAAA BBBBB CCCCC DDDDD EEEEE ^_";

    /// <summary>
    /// A board is its rows from the top, one letter an icon's kind and "_" the empty cell, then "^" and the cell above the
    /// rows. A move is a place pressed, from 0, or a row from 1 turned "L"eft or "R"ight.
    /// </summary>
    [Theory]
    [InlineData("AAAAB BBBBA CCCCC DDDDD EEEE_ ^E", "24", "AAAAB BBBBA CCCCC DDDDD EEEE_ ^E")]
    [InlineData("AAAAB BBBBA CCCCC DDDDD EEEE_ ^E", "0", "AAAAB BBBBA CCCCC DDDDD EEEE_ ^E")]
    [InlineData("AAAAB BBBBA CCCCC DDDDD EEEE_ ^E", "23", "AAAAB BBBBA CCCCC DDDDD EEE_E ^E")]
    [InlineData("AAAAB BBBBA CCCCC DDDDD EEEE_ ^E", "19", "AAAAB BBBBA CCCCC DDDD_ EEEED ^E")]
    [InlineData("AAAAB _BBBB CCCCC DDDDD EEEEA ^E", "4", "AAAA_ BBBBB CCCCC DDDDD EEEEA ^E")]
    [InlineData("AAAA_ BBBBB CCCCC DDDDD EEEEA ^E", "5", "AAAAB _BBBB CCCCC DDDDD EEEEA ^E")]
    [InlineData(Filled, "1 3 7", Filled)]
    [InlineData(Filled, "2", "AA_AA BBBBB CCCCC DDDDD EEEEE ^A")]
    [InlineData("AA_AA BBBBB CCCCC DDDDD EEEEE ^A", "25", Filled)]
    [InlineData("A_AAA BBBBB CCCCC DDDDD EEEEE ^A", "25", Filled)]
    [InlineData("AAAAA _BBBB CCCCC DDDDD EEEEE ^B", "25", Filled)]
    [InlineData("AAAAA BB_BB CCCCC DDDDD EEEEE ^B", "25", "AAAAA BB_BB CCCCC DDDDD EEEEE ^B")]
    [InlineData("AAAAB BBBBA CCCCC DDDDD EEEE_ ^E", "L5", "AAAAB BBBBA CCCCC DDDDD EEE_E ^E")]
    [InlineData("AAAAB BBBBA CCCCC DDDDD EEEE_ ^E", "R5 R1", "BAAAA BBBBA CCCCC DDDDD _EEEE ^E")]
    [InlineData("AAAAB BBBBA CCCCC DDDDD EEEE_ ^E", "L2 R2", "AAAAB BBBBA CCCCC DDDDD EEEE_ ^E")]
    public void An_icon_slides_into_the_empty_cell_beside_it_and_a_row_turns_round(string start, string moves, string end)
    {
        // Places run from 0 to 24 through the rows, and 25 is the cell above. Neighbours follow
        // these numbers, so the end of a row and the start of the next count as beside each other:
        // with the gap at 5, the icon at 4 slides into it. Only place 2 is seen to send its icon
        // up, since 1, 3 and 7 stay put, yet the icon at 25 comes down into a gap at 1, 2 or 5,
        // though not at 7.
        var board = Board(start);

        foreach (var move in moves.Split(' '))
        {
            // Rows are written from 1 but the board counts from 0, so "L5" turns row 4. The gap
            // turns with its row: "EEEE_" becomes "EEE_E".
            if (move[0] is 'L' or 'R')
                board.ShiftRow(move[1] - '1', left: move[0] == 'L');
            else
                board.Press(int.Parse(move, System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(end, Layout(board));
    }

    /// <summary>
    /// Which kind fills which row does not matter. A gap inside a row leaves the board unsolved
    /// even when the missing icon waits above it.
    /// </summary>
    [Theory]
    [InlineData(Filled, true)]
    [InlineData("BBBBB AAAAA EEEEE CCCCC DDDDD ^_", true)]
    [InlineData("AAAAA BBBBB CCCCC DDDDD EEEE_ ^E", false)]
    [InlineData("AAAAA BBBBB CCCCC DDDDE EEEED ^_", false)]
    public void The_board_is_solved_when_each_row_holds_one_kind(string layout, bool solved) =>
        Assert.Equal(solved, Board(layout).IsSolved);

    /// <summary>The numbers are pressed in this order.</summary>
    [Theory]
    [InlineData("123", 3, false)]
    [InlineData("1235", 0, false)]
    [InlineData("12351", 1, false)]
    [InlineData("123456789", 9, true)]
    [InlineData("1234567891", 9, true)]
    public void The_numbers_count_only_in_order_and_a_wrong_one_starts_them_afresh(string presses, int done, bool solved)
    {
        var order = new NumberOrder(9);

        // After 1, 2 and 3 a 5 is wrong and sets the count to 0, and a following 1 makes it 1.
        // Once all nine are done a further press changes nothing, as the tenth in "1234567891"
        // shows.
        foreach (var press in presses)
            order.Press(press - '0');

        Assert.Equal((done, solved), (order.Done, order.IsSolved));
    }

    [Fact]
    public void A_shuffled_panel_never_starts_mended()
    {
        string[] two = ["b", "a"];
        // Fixed seeds make each run the same, while twenty of them give a mended start many
        // chances to turn up.
        for (var seed = 0; seed < 20; seed++)
        {
            // Two parts have only two orders and the mended one is barred, so each seed must give
            // the other.
            Assert.Equal(["a", "b"], PartOrder.Shuffled(two, new Random(seed)).Row);
            var panel = PartOrder.Shuffled(Loc03MG05.Mended, new Random(seed));
            Assert.False(panel.IsMended);
            // Sorting both sides shows that the shuffle neither loses nor doubles a part.
            Assert.Equal(Loc03MG05.Mended.Order(), panel.Row.Order());
        }
    }

    /// <summary>A move is a place pressed, from 0.</summary>
    [Theory]
    [InlineData("0", "abc", 0)]
    [InlineData("0 2", "cba", null)]
    [InlineData("0 0", "abc", 0)]
    [InlineData("0 0 1", "bac", null)]
    [InlineData("0 2 2 0", "abc", null)]
    [InlineData("1 2 0 1", "cab", null)]
    public void A_picked_part_changes_places_with_the_next_one_pressed(string presses, string row, int? picked)
    {
        // The first list is the row at the start, the second the mended order. With "1 2 0 1", the
        // first pair gives "acb" and the second "cab". Mending does not lock the row: "0 2 2 0"
        // passes through "cba" and swaps back to "abc".
        var panel = new PartOrder(["a", "b", "c"], ["c", "b", "a"]);

        foreach (var press in presses.Split(' '))
            panel.Press(press[0] - '0');

        Assert.Equal((row, picked, row == "cba"), (string.Concat(panel.Row), panel.Picked, panel.IsMended));
    }

    static IconBoard Board(string layout)
    {
        // Without the spaces and the "^", each character's index is its place, and the last one is
        // the cell above the rows.
        var places = layout.Replace(" ", "", StringComparison.Ordinal).Replace("^", "", StringComparison.Ordinal);
        return new IconBoard([.. places.Select(kind => kind == '_' ? IconBoard.Empty : $"{kind}")]);
    }

    static string Layout(IconBoard board)
    {
        string Kind(int place) => board.KindAt(place) == IconBoard.Empty ? "_" : board.KindAt(place);
        var rows = Enumerable.Range(0, IconBoard.Rows).Select(row =>
            string.Concat(Enumerable.Range(row * IconBoard.RowLength, IconBoard.RowLength).Select(Kind)));
        return $"{string.Join(' ', rows)} ^{Kind(IconBoard.Extra)}";
    }
}

/*
 * Checks three rule classes directly, with no bench, scene or robot. Lamps, floors and rows are
 * written as short strings, turned into rule objects by Floor and Row, and read back as strings
 * for comparison. The floor's tests take their pairs from Loc04MG02.Partners, the table of the
 * board itself, so they cover its data as well as the ToggleBoard logic.
 */
namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The rules of the lighthouse's lamp, the floor's boards and the signal panel, without their screens.</summary>
public sealed class Loc04RuleTests
{
    /// <summary>Sixteen letters, one a cell, so that each piece of glass can be followed.</summary>
    const string Lettered = "abcdefghijklmnop";

    /// <summary>Each ring carries the glass of its six outer cells one cell on, and its middle keeps its own.</summary>
    [Theory]
    [InlineData(1, "fabcdeghijklmnop")]
    [InlineData(2, "abgdhfeijcklmnop")]
    [InlineData(3, "kbcdgfahijlmenop")]
    [InlineData(4, "gbpdefchijklmano")]
    public void A_turn_carries_each_outer_cell_of_the_ring_one_on_and_leaves_the_rest(int ring, string turned)
    {
        var lamp = new LighthouseRings(Lettered);

        lamp.Turn(ring);

        Assert.Equal(turned, lamp.Reading);
        // Next must tell the same story as the reading: a letter that began in a cell is looked up
        // in the turned text, and its index plus 1 is its new cell. With ring 1, "a" goes from
        // cell 1 to 2, "f" from 6 to 1, and "g" stays in 7.
        Assert.All(Enumerable.Range(1, 16), cell => Assert.Equal(turned.IndexOf(Lettered[cell - 1], StringComparison.Ordinal) + 1, LighthouseRings.Next(ring, cell)));
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(2, 4)]
    [InlineData(3, 6)]
    [InlineData(4, 2)]
    public void Six_turns_bring_every_piece_of_glass_back_and_the_middle_never_moves(int ring, int middle)
    {
        var lamp = new LighthouseRings(Lettered);

        for (var turn = 1; turn <= 6; turn++)
        {
            lamp.Turn(ring);
            Assert.Equal(Lettered[middle - 1], lamp.Reading[middle - 1]);
            // The six outer cells form a single cycle, so the start comes back on the sixth turn
            // and on no earlier one.
            Assert.Equal(turn == 6, lamp.Reading == Lettered);
        }
    }

    [Fact]
    public void Cell_seven_lies_under_all_four_rings_cells_one_three_and_five_under_three_and_the_rest_under_one_or_two()
    {
        // Counts, for each cell, the rings that hold it either as their middle or among their
        // outer cells.
        var rings = Enumerable.Range(1, LighthouseRings.Cells).ToDictionary(cell => cell, cell =>
            LighthouseRings.Rings.Count(ring => ring.Middle == cell || ring.Ring.Contains(cell)));

        Assert.Equal(4, rings[7]);
        Assert.Equal([3, 3, 3], new[] { rings[1], rings[3], rings[5] });
        Assert.All(rings.Where(pair => pair.Key is not (1 or 3 or 5 or 7)), pair => Assert.InRange(pair.Value, 1, 2));
    }

    [Theory]
    [InlineData("YYYYYYYRRRGGGBBB", true)]
    [InlineData("YYYYYYYRRRGGGBBY", false)]
    [InlineData("GGYBRRYRBBGYYYYY", false)]
    public void The_lamp_is_set_only_when_it_reads_the_target(string reading, bool set) =>
        Assert.Equal(set, new LighthouseRings(reading).IsSet);

    [Fact]
    public void A_lamp_of_another_size_is_refused() =>
        Assert.Throws<ArgumentException>(() => new LighthouseRings("YYY"));

    /// <summary>A board is "#" when it is laid; presses are board numbers from 1.</summary>
    [Theory]
    [InlineData("..........", "1", "#.....#...")]
    [InlineData("..........", "7", "...#..#...")]
    [InlineData("..........", "1 1", "..........")]
    [InlineData("..........", "2 1", "##........")]
    [InlineData("#...#..#.#", "2", "##..#.##.#")]
    public void A_press_turns_the_board_and_its_partner_which_need_not_turn_it_back(string start, string presses, string end)
    {
        // Partnership runs one way: board 1 turns 7, but 7 turns 4. Pressing 2 and then 1 turns
        // board 7 twice, which leaves 1 and 2 laid.
        var floor = Floor(start);

        // Boards are written from 1, while Press counts from 0.
        foreach (var press in presses.Split(' '))
            floor.Press(int.Parse(press, System.Globalization.CultureInfo.InvariantCulture) - 1);

        Assert.Equal(end, string.Concat(floor.States.Select(laid => laid ? '#' : '.')));
    }

    [Fact]
    public void The_boards_part_into_two_groups_whose_count_laid_stays_even_and_any_even_start_can_be_laid()
    {
        int[][] groups = [[1, 2, 4, 7, 9, 10], [3, 5, 6, 8]];
        // A board and its partner share a group, so a press changes that group's laid count by -2,
        // 0 or 2 and keeps it even or odd.
        foreach (var (board, partner) in Loc04MG02.Partners.Index())
            Assert.Single(groups, group => group.Contains(board + 1) && group.Contains(partner));

        // Each of the 1024 starts is a number whose bit 0 is board 1. Even counts in a group of
        // six and a group of four leave 32 * 8 = 256 of them.
        var even = Enumerable.Range(0, 1 << 10).Where(start =>
            groups.All(group => group.Count(board => (start >> (board - 1) & 1) == 1) % 2 == 0));
        Assert.All(even, start =>
        {
            var laid = Enumerable.Range(0, 10).Select(board => (start >> board & 1) == 1).ToList();
            var presses = FloorSearch.Presses(laid);
            Assert.NotNull(presses);
            // The presses found are replayed on a fresh board, so the search's answer is checked
            // by the rules themselves.
            var floor = new ToggleBoard(laid, Flips(), ToggleBoard.AllOn);
            foreach (var number in presses)
                floor.Press(number - 1);
            Assert.True(floor.IsSolved);
        });
        // With board 1 alone laid, its group has an odd count, which no press can make the even
        // six of a finished floor. The search must answer null.
        Assert.Null(FloorSearch.Presses([true, .. Enumerable.Repeat(false, 9)]));
    }

    /// <summary>A row is its lamps in order: "R" red, "G" green, "_" the socket.</summary>
    [Theory]
    [InlineData("RG_", 0, "_GR")]
    [InlineData("RG_", 2, "RG_")]
    [InlineData("_RRG", 3, "GRR_")]
    public void A_lit_lamp_however_far_moves_into_the_socket_and_the_socket_moves_nothing(string start, int press, string end)
    {
        var row = Row(start);

        // Press reports whether anything moved. For "_RRG", pressing place 3 sends the green lamp
        // to place 0 and leaves the socket behind it.
        var moved = row.Press(press);

        Assert.Equal((end, start != end), (Layout(row), moved));
    }

    /// <summary>
    /// The false rows each break one thing: the socket is a place too far right or left, or two
    /// lamps at the ends have changed sides.
    /// </summary>
    [Theory]
    [InlineData("RRRRRRRRR_GGGGGGGGG", true)]
    [InlineData("RRRRRRRRRG_GGGGGGGG", false)]
    [InlineData("RRRRRRRR_RGGGGGGGGG", false)]
    [InlineData("GRRRRRRRR_GGGGGGGGR", false)]
    public void The_row_is_set_with_nine_reds_left_of_the_middle_and_nine_greens_right_of_it(string layout, bool set) =>
        Assert.Equal(set, Row(layout).IsSet);

    /// <summary>
    /// Lists what a press on each board turns, counted from 0: the board itself and its partner,
    /// such as 0 and 6 for board 1.
    /// </summary>
    static List<IReadOnlyList<int>> Flips() =>
        [.. Loc04MG02.Partners.Select((partner, board) => (IReadOnlyList<int>)[board, partner - 1])];

    static ToggleBoard Floor(string start) => new(start.Select(board => board == '#'), Flips(), ToggleBoard.AllOn);

    /// <summary>
    /// A character other than "R" or "G" becomes the socket.
    /// </summary>
    static LampRow Row(string layout) =>
        new(layout.Select(lamp => lamp switch { 'R' => LampRow.Red, 'G' => LampRow.Green, _ => LampRow.Empty }));

    static string Layout(LampRow row) =>
        string.Concat(row.Colours.Select(colour => colour == LampRow.Red ? 'R' : colour == LampRow.Green ? 'G' : '_'));
}

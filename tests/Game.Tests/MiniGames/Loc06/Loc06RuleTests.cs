/*
 * Checks the rules of three boards as plain objects: pouring between measures, turning blocks of
 * tiles, and growing flowers that drive a spider along numbered cells. Rows give the start and the
 * moves as text, each test replays them in order, and the end state is compared as text or as a
 * tuple. Refused or useless moves are among the rows, because they must leave the state as it was.
 */
namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The rules of location 6's boards, without their screens.</summary>
public sealed class Loc06RuleTests
{
    /// <summary>Measures of 3, 8 and 5; a pour is "from>to", from 0.</summary>
    [Theory]
    [InlineData("0 8 0", "1>0", "3 5 0", false)]
    [InlineData("3 0 4", "0>2", "2 0 5", false)]
    [InlineData("0 8 0", "0>1", "0 8 0", false)]
    [InlineData("1 6 5", "2>1", "1 8 3", false)]
    [InlineData("1 2 5", "2>1", "1 7 0", true)]
    [InlineData("4 0 0", "1>0 2>0", "4 0 0", false)]
    [InlineData("4 0 0", "0>1", "0 4 0", false)]
    [InlineData("2 2 2", "1>1", "2 2 2", false)]
    public void A_pour_moves_what_the_one_holds_and_the_other_has_room_for(string start, string pours, string units, bool solved)
    {
        // The goal (1, 7) is seven units in measure 1. A pour is limited by the room left, so 0>2
        // from 3 0 4 moves one unit. With 4 units in the measure of 3 the room is below zero, and
        // nothing may flow either way.
        var measures = new Measures([3, 8, 5], start.Split(' ').Select(int.Parse), (1, 7));

        foreach (var pour in pours.Split(' '))
            measures.Pour(pour[0] - '0', pour[2] - '0');

        Assert.Equal((units, solved), (string.Join(' ', measures.Units), measures.IsSolved));
    }

    /// <summary>Tiles named by their first places, a to l in reading order; knobs from 0.</summary>
    [Theory]
    [InlineData("0", "eacdfbghijkl")]
    [InlineData("3", "abcdefkgijlh")]
    [InlineData("5", "abcdejfhikgl")]
    [InlineData("0 4", "ebadfgchijkl")]
    [InlineData("2 2 2 2", "abcdefghijkl")]
    [InlineData("4 4 4", "acgdebfhijkl")]
    public void A_knob_turns_its_four_tiles_a_quarter_clockwise_and_leaves_the_others(string knobs, string board)
    {
        // The board is three rows of four. Knob 0 holds a b over e f, and a quarter turn makes
        // that e a over f b.
        var tiles = "abcdefghijkl".ToCharArray();

        foreach (var knob in knobs.Split(' '))
            TileBlocks.Turn(tiles, TileBlocks.Blocks[int.Parse(knob, System.Globalization.CultureInfo.InvariantCulture)]);

        Assert.Equal(board, new string(tiles));
    }

    [Theory]
    [InlineData(0, "0 1 7 8 9")]
    [InlineData(7, "0 6 7 8 14 15 16")]
    [InlineData(8, "0 1 7 8 9 15 16 17")]
    [InlineData(23, "14 15 16 22 23")]
    public void Flowers_grow_round_a_cell_by_its_number_and_run_on_across_the_ends_of_rows(int cell, string flowers)
    {
        var field = new FlowerField(24, spider: 20);

        field.Click(cell);

        Assert.Equal(flowers, string.Join(' ', field.Flowers.Index().Where(pair => pair.Item).Select(pair => pair.Index)));
        // Neighbours lie 1, 7, 8 or 9 away by number, kept within 0 to 23. Around must list them
        // in rising order, as the comparison is by position.
        Assert.Equal(flowers.Split(' ').Select(int.Parse), FlowerField.Around(cell, 24));
    }

    /// <summary>The spider starts on a cell; the clicks follow.</summary>
    [Theory]
    [InlineData(5, "6", 8, false)]
    [InlineData(5, "5", 7, false)]
    [InlineData(5, "14", 8, false)]
    [InlineData(5, "7", 5, false)]
    [InlineData(5, "6 7", 9, false)]
    [InlineData(6, "16 5", 7, false)]
    [InlineData(21, "22", 21, false)]
    [InlineData(21, "21", 23, true)]
    [InlineData(22, "21", 23, true)]
    [InlineData(0, "1 4 7 10 13 16 19 21", 23, true)]
    public void The_spider_flees_on_to_the_first_cell_without_flowers_and_stays_if_there_is_none(
        int spider, string clicks, int then, bool home)
    {
        var field = new FlowerField(24, spider);

        // Each click's flowers replace the last ones: after 16 and then 5, the spider on 6 stops
        // at 7, which the first click had covered. With 22, cells 21 to 23 all bear flowers, so it
        // stays on 21.
        foreach (var cell in clicks.Split(' '))
            field.Click(int.Parse(cell, System.Globalization.CultureInfo.InvariantCulture));

        // Home is the last cell, 23.
        Assert.Equal((then, home), (field.Spider, field.IsHome));
    }
}

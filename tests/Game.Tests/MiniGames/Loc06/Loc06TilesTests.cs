/*
 * Turns the tile board by its knobs and checks the order of the tiles, the reading of that order
 * and where the tiles stand. A tile's position is its index among the panel's children, so the
 * tests compare child order and may also set it directly. AssertStandAtTheirPlaces then ties that
 * order to the drawn places.
 */
using static Brambleworks.Game.MiniGames.Loc06MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The table's tile board, played with the pointer on the bench.</summary>
public sealed class Loc06TilesTests : Loc06PuzzleTest
{
    [Fact]
    public void A_knob_turns_its_four_tiles_clockwise_and_each_slides_to_the_place_of_its_new_position()
    {
        Enter();
        var board = Open<Loc06MG02>(TileBoard);
        var start = board.panel.Children.ToList();
        AssertStandAtTheirPlaces(board);
        var heard = Played.Count;

        Robot.Click(board.Node.Find("button6")!);
        Robot.Wait(0.5f);

        // Positions run in rows of four, and this knob turns 5, 6, 10 and 9: the tile from 5 goes
        // to 6, 6 to 10, 10 to 9 and 9 to 5.
        Assert.Equal([start[0], start[1], start[2], start[3], start[4], start[9], start[5], start[7], start[8], start[10], start[6], start[11]],
            board.panel.Children);
        Assert.Equal(["loc06_mg02_click"], Heard(heard));
        Assert.Equal(TileBlocks.Reading(board.Tiles), board.checkCode);
        AssertStandAtTheirPlaces(board);
    }

    [Fact]
    public void A_board_that_stands_solved_wins_only_when_a_turn_brings_it_back()
    {
        Enter();
        var board = Open<Loc06MG02>(TileBoard);
        var tiles = board.panel.Children.ToList();
        // Lays the pattern out from the front. Names repeat, so a tile is taken only from this
        // position or later, which leaves those already laid where they are.
        foreach (var (position, symbol) in TileBlocks.Code.Index())
            tiles.First(tile => tile.Name == $"{symbol}" && tile.SiblingIndex >= position).SiblingIndex = position;
        Robot.Frames(10);
        Assert.Equal(TileBlocks.Code, TileBlocks.Reading(board.Tiles));

        var knob = board.Node.Find("button2")!;
        // Four quarter turns bring the same four tiles back, so the pattern is broken by the first
        // three clicks and restored by the fourth.
        Robot.Click(knob);
        Robot.Click(knob);
        Robot.Click(knob);
        Assert.False(board.IsFinished);
        Robot.Click(knob);

        Assert.Equal((true, (1, 0), 1), (board.IsFinished, Counts, Outcomes[TileBoard]));
        // A turn after the win must leave the pattern as it is.
        board.Replace(TileBlocks.Blocks[0]);
        Assert.Equal(TileBlocks.Code, TileBlocks.Reading(board.Tiles));
    }

    [Fact]
    public void The_board_opens_away_from_the_pattern_with_two_alike_tiles_of_each_name()
    {
        Enter();
        var board = Open<Loc06MG02>(TileBoard);

        Assert.NotEqual(TileBlocks.Code, TileBlocks.Reading(board.Tiles));
        // Sorting both sides compares which symbols there are and how many of each, whatever their
        // positions.
        Assert.Equal(TileBlocks.Code.Order(), TileBlocks.Reading(board.Tiles).Order());
        Assert.Equal("", board.checkCode);
    }

    static void AssertStandAtTheirPlaces(Loc06MG02 board)
    {
        foreach (var (position, tile) in board.panel.Children.Index())
            Assert.InRange(Vector2.Distance(board.places[position].WorldPosition, tile.WorldPosition), 0, 0.5f);
    }
}

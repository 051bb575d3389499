/*
 * Plays the spider's board by clicks and by direct calls, and checks its cells, its flowers and
 * the spider's place afterwards. Every test enters the location, opens the board and compares what
 * is drawn with the rules: the node that holds the spider must agree with the cell number in the
 * rules. Where sounds matter, Played.Count is noted first, so that Heard leaves out what was
 * played before the step under test.
 */
using static Brambleworks.Game.MiniGames.Loc06MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The spider's board in the store, played with the pointer on the bench.</summary>
public sealed class Loc06SpiderTests : Loc06PuzzleTest
{
    [Fact]
    public void The_cells_are_named_in_their_order_with_the_spider_on_the_first_and_no_flowers()
    {
        Enter();
        var board = Open<Loc06MG04>(SpiderBoard);

        Assert.Equal(24, board.slots.Count);
        Assert.All(board.slots.Index(), pair => Assert.Equal($"{pair.Index}", pair.Item.Node.Name));
        Assert.Equal((board.slots[0].Node, 0), (board.spider.Parent, board.rules.Spider));
        Assert.All(board.slots, cell => Assert.False(cell.shown));
    }

    [Fact]
    public void A_click_grows_flowers_round_its_cell_and_the_spider_runs_on_to_keep_her_place_in_the_first_free_one()
    {
        Enter();
        var board = Open<Loc06MG04>(SpiderBoard);
        var rest = board.spider.Position;
        var heard = Played.Count;

        Robot.Click(board.slots[1].Node);
        Robot.Wait(0.5f);

        // The numbers run in rows of eight: cell 1 grows flowers on 0, 1 and 2 and on 8, 9 and 10
        // in the next row, and has no row before it to reach.
        Assert.Equal([0, 1, 2, 8, 9, 10], board.slots.Where(cell => cell.shown).Select(cell => cell.index));
        Assert.All(board.slots, cell => Assert.Equal(cell.shown, cell.Node.Find($"flower{cell.Name}")!.IsShown));
        Assert.Equal((board.slots[3].Node, 3), (board.spider.Parent, board.rules.Spider));
        Assert.InRange(Vector2.Distance(rest, board.spider.Position), 0, 0.01f);
        Assert.Equal(["loc06_mg04_click"], Heard(heard));

        Robot.Click(board.slots[20].Node);
        Robot.Wait(0.5f);
        Assert.Equal([11, 12, 13, 19, 20, 21], board.slots.Where(cell => cell.shown).Select(cell => cell.index));
        // The second click clears the first flowers, so cell 0 is free again, yet she stays in 3
        // because 3 is still free.
        Assert.Equal(board.slots[3].Node, board.spider.Parent);
    }

    /// <summary>A click on the board once she is home would find her there again.</summary>
    [Fact]
    public void A_click_after_the_spider_is_home_does_not_win_again()
    {
        Enter();
        var board = Open<Loc06MG04>(SpiderBoard);
        Loc06Solvers.SpiderBoard(Robot);
        var heard = Played.Count;

        // These calls go straight to the board, so they test its own refusal after the win and not
        // whether the pointer can still reach a cell.
        board.ShowFlower(0);
        board.ShowFlower(23);
        Robot.Wait(CloseDelay + 0.1f);

        Assert.Equal(((1, 0), 1), (Counts, Outcomes[SpiderBoard]));
        Assert.DoesNotContain("loc06_mg04_win", Heard(heard));
        Assert.True(Progress.Loc06.mg04Done);
    }

    [Fact]
    public void A_skip_sends_the_spider_home()
    {
        Enter();
        var board = Open<Loc06MG04>(SpiderBoard);
        Robot.Click(board.slots[1].Node);

        board.Skip();
        Robot.Wait(0.5f);

        Assert.Equal((board.slots[^1].Node, true), (board.spider.Parent, board.rules.IsHome));
        Assert.All(board.slots, cell => Assert.False(cell.shown));
    }
}

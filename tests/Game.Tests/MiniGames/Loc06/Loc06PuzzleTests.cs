/*
 * Runs the same end-of-game checks over all five boards, each both played and skipped. The board
 * number in a test row selects a solver from Solvers, and FinishesOnce does the shared work with
 * it. A further test skips two boards that have already been disturbed and looks at where their
 * pieces end up, since a skip has to set right the drawing as well as the rules.
 */
using static Brambleworks.Game.MiniGames.Loc06MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 6's five boards, played with the pointer on the bench.</summary>
public sealed class Loc06PuzzleTests : Loc06PuzzleTest
{
    /// <summary>
    /// Keyed by board number because attribute arguments must be constants: a row can name a board
    /// but cannot carry its solver.
    /// </summary>
    static readonly Dictionary<int, Action<Robot>> Solvers = new()
    {
        [WaterMeasures] = Loc06Solvers.WaterMeasures,
        [TileBoard] = Loc06Solvers.TileBoard,
        [CardIndex] = Loc06Solvers.CardIndex,
        [SpiderBoard] = Loc06Solvers.SpiderBoard,
        [Strongbox] = Loc06Solvers.Strongbox,
    };

    [Theory]
    [InlineData(WaterMeasures, false)]
    [InlineData(WaterMeasures, true)]
    [InlineData(TileBoard, false)]
    [InlineData(TileBoard, true)]
    [InlineData(CardIndex, false)]
    [InlineData(CardIndex, true)]
    [InlineData(SpiderBoard, false)]
    [InlineData(SpiderBoard, true)]
    [InlineData(Strongbox, false)]
    [InlineData(Strongbox, true)]
    public void A_finished_board_counts_once_changes_the_location_once_and_closes_two_seconds_on(int number, bool skip) =>
        FinishesOnce(number, skip, Solvers[number], CloseDelay);

    /// <summary>The boards are played a little first, so that the skip has something to set right.</summary>
    [Theory]
    [InlineData(WaterMeasures, "button2to3")]
    [InlineData(TileBoard, "button1")]
    public void A_skipped_board_shows_itself_solved(int number, string played)
    {
        Enter();
        // Opened as the base type, since the number decides which board comes up; the switch below
        // finds the concrete one.
        var puzzle = Open<MiniGameBase>(number);
        // For the measures, button2to3 leaves 0 3 5, so Skip must move units between slots to
        // reach 1 7 0.
        Robot.Click(puzzle.Node.Find(played)!);

        puzzle.Skip();
        Robot.Wait(0.5f);

        switch (puzzle)
        {
            case Loc06MG01 bench:
                Assert.Equal([1, 7, 0], bench.rules.Units);
                Assert.Equal(bench.rules.Units, bench.slots.Select(slot => slot.Children.Count));
                Assert.All(bench.slots.Index(), slot => Assert.All(slot.Item.Children.Index(), unit =>
                    Assert.InRange(Vector2.Distance(bench.levels[slot.Index][unit.Index].WorldPosition, unit.Item.WorldPosition), 0, 0.5f)));
                break;
            case Loc06MG02 tiles:
                Assert.Equal(TileBlocks.Code, TileBlocks.Reading(tiles.Tiles));
                // The panel's children are in board order, so child n has to lie at place n.
                // Comparing the reading alone would miss tiles that were left behind on the
                // screen.
                Assert.All(tiles.panel.Children.Index(), tile =>
                    Assert.InRange(Vector2.Distance(tiles.places[tile.Index].WorldPosition, tile.Item.WorldPosition), 0, 0.5f));
                break;
        }
    }
}

using static Brambleworks.Game.MiniGames.Loc05MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 5's five boards, played with the pointer on the bench.</summary>
public sealed class Loc05PuzzleTests : Loc05PuzzleTest
{
    static readonly Dictionary<int, Action<Robot>> Solvers = new()
    {
        [SphinxJigsaw] = Loc05Solvers.SphinxJigsaw,
        [RingTower] = Loc05Solvers.RingTower,
        [Jukebox] = Loc05Solvers.Jukebox,
        [EnergyButtons] = Loc05Solvers.EnergyButtons,
        [DancerLock] = Loc05Solvers.DancerLock,
    };

    /// <summary>The ring tower closes as its last ring goes on; the others stay open two seconds.</summary>
    [Theory]
    [InlineData(SphinxJigsaw, false, 2)]
    [InlineData(SphinxJigsaw, true, 2)]
    [InlineData(RingTower, false, 0)]
    [InlineData(RingTower, true, 0)]
    [InlineData(Jukebox, false, 2)]
    [InlineData(Jukebox, true, 2)]
    [InlineData(EnergyButtons, false, 2)]
    [InlineData(EnergyButtons, true, 2)]
    [InlineData(DancerLock, false, 2)]
    [InlineData(DancerLock, true, 2)]
    public void A_finished_board_counts_once_changes_the_location_once_and_closes_after_its_delay(int number, bool skip, float delay)
    {
        Enter();
        var puzzle = Open<MiniGameBase>(number);
        var (reports, finishedAt, closedAt) = (0, 0.0, -1.0);
        Game.OnMiniGameComplete += _ => (reports, finishedAt) = (reports + 1, Robot.World.Clock.Time);
        Robot.Stepped += () => closedAt = closedAt < 0 && Screen is null ? Robot.World.Clock.Time : closedAt;

        if (skip)
            SkipByHand();
        else
            Solvers[number](Robot);
        Assert.True(puzzle.IsFinished);
        puzzle.Win();
        puzzle.Skip();
        Robot.WaitUntil(() => Screen is null, patience: delay + 0.1f);

        Assert.InRange(closedAt - finishedAt, delay - 0.05, delay + 0.05);
        Assert.Equal((skip ? (0, 1) : (1, 0), 1, 1), (Counts, reports, Outcomes[number]));
        Assert.True(Progress.Loc05.IsMiniGameDone(number));
        MiniGameManager.Instance.LoadMG(number);
        Robot.Wait(0.5f);
        Assert.Null(Screen);
    }
}

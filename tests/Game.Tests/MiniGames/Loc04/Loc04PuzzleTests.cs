using static Brambleworks.Game.MiniGames.Loc04MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 4's five boards, played with the pointer on the bench.</summary>
public sealed class Loc04PuzzleTests : Loc04PuzzleTest
{
    static readonly Dictionary<int, Action<Robot>> Solvers = new()
    {
        [Lighthouse] = Loc04Solvers.Lighthouse,
        [Floor] = Loc04Solvers.Floor,
        [SignalPanel] = Loc04Solvers.SignalPanel,
        [Navigation] = Loc04Solvers.Navigation,
        [Case] = Loc04Solvers.Case,
    };

    [Theory]
    [InlineData(Lighthouse, false, LighthouseCloseDelay)]
    [InlineData(Lighthouse, true, LighthouseCloseDelay)]
    [InlineData(Floor, false, FloorCloseDelay)]
    [InlineData(Floor, true, FloorCloseDelay)]
    [InlineData(SignalPanel, false, 0)]
    [InlineData(SignalPanel, true, 0)]
    [InlineData(Navigation, false, 0)]
    [InlineData(Navigation, true, 0)]
    [InlineData(Case, false, CaseCloseDelay)]
    [InlineData(Case, true, CaseCloseDelay)]
    public void A_finished_board_counts_once_changes_the_location_once_and_closes_after_its_delay(int number, bool skip, float delay)
    {
        Enter();
        var puzzle = Open<MiniGameBase>(number);
        var (reports, finishedAt) = (0, 0.0);
        Game.OnMiniGameComplete += _ => (reports, finishedAt) = (reports + 1, Robot.World.Clock.Time);

        if (skip)
            SkipByHand();
        else
            Solvers[number](Robot);
        puzzle.Win();
        puzzle.Skip();
        Robot.WaitUntil(() => ClosedAt is not null, patience: delay + 0.1f);

        Assert.InRange(ClosedAt!.Value - finishedAt, delay - 0.05, delay + 0.05);
        Assert.Equal((skip ? (0, 1) : (1, 0), 1, 1), (Counts, reports, Outcomes[number]));
        Assert.True(Progress.Loc04.IsMiniGameDone(number));
        MiniGameManager.Instance.LoadMG(number);
        Robot.Wait(0.5f);
        Assert.Null(Screen);
    }
}

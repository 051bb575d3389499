/*
 * Launches a location with its tutorial marked as done, then lets derived tests open a puzzle and
 * end it by its solver or by the skip button. The constructor does the whole launch, so a test
 * begins in the loaded scene, and Finish acts on the puzzle that Open has put on the screen.
 */
namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>A robot in a location, past the tutorial, that opens the location's puzzles and plays or skips them.</summary>
public abstract class PuzzleTest : IDisposable
{
    protected readonly Robot robot = new();

    readonly IReadOnlyDictionary<int, Action<Robot>> solvers;

    protected PuzzleTest(string location, IReadOnlyDictionary<int, Action<Robot>> solvers)
    {
        this.solvers = solvers;
        robot.Frames();
        Progress.Loc01.tutorial = true;
        ProfileManager.Instance.SetScene(location);
        robot.World.Scenes.Load(location);
        robot.Wait(3);
    }

    protected static Node? Screen => MiniGameManager.Instance.activeMG;

    protected static (int Won, int Skipped) Counts =>
        (SaveManager.Instance.GetInt("MG Done Count"), SaveManager.Instance.GetInt("MG Skip Count"));

    public void Dispose()
    {
        robot.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Node Open(int number)
    {
        MiniGameManager.Instance.LoadMG(number);
        robot.Wait(0.5f);
        return Screen!;
    }

    protected void Finish(int number, bool skip)
    {
        if (skip)
        {
            // The skip button has to be waited for before it can be clicked.
            robot.Wait(60);
            robot.Click("skipButton");
        }
        else
        {
            // A number without a solver throws here.
            solvers[number](robot);
        }
    }
}

namespace Brambleworks.Game.Tests.Locations;

/// <summary>A test in a shipped location, from its start.</summary>
public abstract class LocationTest : IDisposable
{
    readonly Walkthrough walkthrough;

    protected LocationTest(int location)
    {
        walkthrough = Walkthrough.All.Single(way => way.Number == location);
        Robot = Verbs.RobotAt(walkthrough);
        Walk = new Walk(Robot, walkthrough);
        Walk.Enter();
    }

    protected Robot Robot { get; }

    protected Walk Walk { get; }

    protected Explorer Explorer => Walk.Explorer;

    protected static LocSmoothCamera2D Rig => LocSmoothCamera2D.Instance;

    public void Dispose()
    {
        Robot.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static InventoryItem Item(string name) => Inventory.Instance.Item(name);

    /// <summary>Walks until the named goal is the next one.</summary>
    protected void PlayUpTo(string goal)
    {
        while (Walk.Enter() && walkthrough.Goals.First(next => !next.IsMet()).Name != goal)
            Walk.Act();
    }

    /// <summary>Takes one action towards a goal, whether or not it is its turn.</summary>
    protected void Do(params string[] goals)
    {
        foreach (var name in goals)
            walkthrough.Goals.Single(goal => goal.Name == name).Act(Explorer);
    }

    /// <summary>Meets the goals from one up to, but not including, another, whatever is left undone before them.</summary>
    protected void PlayFrom(string first, string upTo)
    {
        foreach (var goal in walkthrough.Goals.SkipWhile(goal => goal.Name != first).TakeWhile(goal => goal.Name != upTo))
        {
            for (var tries = 0; !goal.IsMet(); tries++)
            {
                Assert.True(tries < 30, goal.Name);
                goal.Act(Explorer);
            }
        }
    }

    protected void QuitAndComeBack()
    {
        Robot.Relaunch();
        Walk.Enter();
    }
}

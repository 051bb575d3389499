namespace Brambleworks.Game.Tests.Locations;

/// <summary>A test in the shipped location 1, from a first launch.</summary>
public abstract class Loc01Test : IDisposable
{
    static readonly Walkthrough Walkthrough = new Loc01Walkthrough();

    protected Loc01Test()
    {
        Walk = new Walk(Robot, Walkthrough);
        Walk.Enter();
    }

    protected Robot Robot { get; } = new();

    protected Walk Walk { get; }

    protected Explorer Explorer => Walk.Explorer;

    protected static Loc01States Record => Progress.Loc01;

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
        while (Walk.Enter() && Walkthrough.Goals.First(next => !next.IsMet()).Name != goal)
            Walk.Act();
    }

    /// <summary>Takes one action towards a goal, whether or not it is its turn.</summary>
    protected void Do(params string[] goals)
    {
        foreach (var name in goals)
            Walkthrough.Goals.Single(goal => goal.Name == name).Act(Explorer);
    }

    protected void QuitAndComeBack()
    {
        Robot.Relaunch();
        Walk.Enter();
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>The ladle fallen across the gap, whose handle mends it into a bridge to the counter.</summary>
public sealed class Loc07Ladle : SceneSingleton<Loc07Ladle>
{
    public void ShowLadle() => Node.Animate().SetTrigger("Show");

    protected override void OnStart()
    {
        if (Progress.Loc07.Q701Done)
            Node.RestoreAtOnce(ShowLadle);
    }
}

/// <summary>The cotton reel whose thread ties the gingerbread house's rope down, until it is cut.</summary>
public sealed class Loc07Coil : SceneSingleton<Loc07Coil>
{
    public required Node thread;

    public void ShowThread(bool shown) => thread.Active = shown;

    protected override void OnStart()
    {
        if (Progress.Loc07.Q704Done)
            ShowThread(false);
    }
}

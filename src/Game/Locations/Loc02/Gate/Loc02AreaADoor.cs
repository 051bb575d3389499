namespace Brambleworks.Game.Locations;

/// <summary>The garden gate: it needs its loops, then its bolt, and opens on area B.</summary>
public sealed class Loc02AreaADoor : SceneSingleton<Loc02AreaADoor>
{
    public required Node broken, locked, opened, toB;

    public void AddLoops() => (broken.Active, locked.Active) = (false, true);

    public void OpenDoor() => (locked.Active, opened.Active, toB.Active) = (false, true, true);

    protected override void OnStart()
    {
        if (Progress.Loc02.Q201Done)
            AddLoops();
        if (Progress.Loc02.Q201_2Done)
            OpenDoor();
    }
}

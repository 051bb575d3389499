/*
 * Runs two doors of location 2, each restoring itself from Progress in OnStart. The cellar hatch
 * ignores clicks until OpenCellarLock sets its flag; after that a click swaps the pictures and
 * shows the cellar close-up. The cottage door moves from plain, to puzzle, to open.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The cellar's hatch, which opens its close-up once the padlock is off.</summary>
public sealed class Loc02CellarDoor : SceneSingleton<Loc02CellarDoor>
{
    public required Node cellarLock, doorOpened, doorClosed;

    bool opened;

    public void OpenCellarLock()
    {
        Sound.Play("loc02_lock_open");
        cellarLock.TakesPointer = false;
        cellarLock.Animate().SetTrigger("Open");
        opened = true;
    }

    public void ClickOnCellarDoor()
    {
        if (!opened)
            return;
        (doorClosed.Active, doorOpened.Active) = (false, true);
        CursorManager.Instance.Reset();
        Loc02HiddenPanelsManager.Instance.ShowCellar();
    }

    protected override void OnStart()
    {
        // With Q203 done the padlock is simply removed, so its sound and animation are not
        // repeated.
        opened = Progress.Loc02.Q203Done;
        if (opened)
            cellarLock.Destroy();
    }
}

/// <summary>The cottage's door: it takes the flower, and its lock is then a puzzle.</summary>
public sealed class Loc02HouseDoor : SceneSingleton<Loc02HouseDoor>
{
    public required Node doorOpened, doorClosed, flower, mgPointer;

    public void ShowMGPointer()
    {
        Log.Info("blablablabla");
        LocationScene.TurnIntoPuzzle(doorClosed, Loc02MGManager.DoorLock);
        flower.Active = mgPointer.Active = true;
    }

    public void OpenDoor() => (mgPointer.Active, doorOpened.Active, doorClosed.Active) = (false, true, false);

    protected override void OnStart()
    {
        // The solved case is tested first, because Q205Done holds there too and would turn the
        // open door back into a puzzle.
        if (Progress.Loc02 is { Q205Done: true, mg01Done: true })
            OpenDoor();
        else if (Progress.Loc02.Q205Done)
            ShowMGPointer();
    }
}

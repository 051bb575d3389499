/*
 * Takes the cottage door from plain, to puzzle, to open, and picks the matching stage from
 * Progress when the scene starts.
 */
namespace Brambleworks.Game.Locations;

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
        // Q205Done is true in both branches, so the one that also asks for mg01Done has to come
        // first.
        if (Progress.Loc02 is { Q205Done: true, mg01Done: true })
            OpenDoor();
        else if (Progress.Loc02.Q205Done)
            ShowMGPointer();
    }
}

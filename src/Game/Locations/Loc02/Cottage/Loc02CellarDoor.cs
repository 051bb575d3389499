/*
 * Keeps the cellar hatch shut to clicks until its padlock is opened, either by OpenCellarLock
 * during play or by OnStart when Q203 is already done.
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
        // The padlock node stays for its opening animation, so it must stop taking the pointer
        // itself.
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
        opened = Progress.Loc02.Q203Done;
        if (opened)
            cellarLock.Destroy();
    }
}

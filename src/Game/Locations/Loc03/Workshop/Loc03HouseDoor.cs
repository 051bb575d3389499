namespace Brambleworks.Game.Locations;

/// <summary>The workshop's door: a code pad once the bridge holds, and then the way into area B.</summary>
public sealed class Loc03HouseDoor : SceneSingleton<Loc03HouseDoor>
{
    public required Node button, mgPointer, doorClosed, doorOpened;

    public void ShowMG()
    {
        if (Progress.Loc03.Q313Done)
            MiniGameManager.Instance.LoadMG(Loc03MGManager.DoorCode);
    }

    /// <summary>False shows the pointer.</summary>
    public void HideMGPointer(bool hidden) => mgPointer.Active = !hidden;

    /// <summary>The door stands open, and no longer opens the pad: it leads on.</summary>
    public void ChangeButtonListeners()
    {
        (doorClosed.Active, doorOpened.Active) = (false, true);
        button.Require<Button>().RemoveAllListeners();
        button.OnClick(toB);
        button.Ensure<CursorTransitionChanger>();
    }

    public void toB()
    {
        Sound.Play("loc03_a_door");
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.B);
    }

    protected override void OnStart()
    {
        if (Progress.Loc03.mg01Done)
            ChangeButtonListeners();
        HideMGPointer(Progress.Loc03 is not { Q313Done: true, mg01Done: false });
    }
}

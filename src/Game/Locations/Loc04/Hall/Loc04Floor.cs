namespace Brambleworks.Game.Locations;

/// <summary>The hole in the hall's floor: the boards go into it as a heap, and the puzzle lays them.</summary>
public sealed class Loc04Floor : SceneSingleton<Loc04Floor>
{
    public required Node slot, pileOfParts, fixedFloor, mgPointer;

    static Loc04States Record => Progress.Loc04;

    public void ShowParts() => (slot.Active, pileOfParts.Active) = (false, true);

    public void ShowMGPointer(bool shown) => mgPointer.Active = shown;

    public void FixFloor()
    {
        (pileOfParts.Active, fixedFloor.Active) = (false, true);
        Loc04TicketWindow.Instance.EnableButton();
        Loc04TicketWindow.Instance.ShowCircle();
    }

    public void ShowMG() => MiniGameManager.Instance.LoadMG(Loc04MGManager.Floor);

    protected override void OnStart()
    {
        if (Record.Q409Done)
        {
            ShowParts();
            ShowMGPointer(true);
        }
        if (!Record.mg02Done)
            return;
        ShowMGPointer(false);
        FixFloor();
    }
}

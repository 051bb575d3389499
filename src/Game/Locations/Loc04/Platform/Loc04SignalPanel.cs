namespace Brambleworks.Game.Locations;

/// <summary>
/// The panel on the signal post: its lamp, then its puzzle, then the moth's ticket, which raises the crossing's barrier
/// and opens the way to the jetty.
/// </summary>
public sealed class Loc04SignalPanel : SceneSingleton<Loc04SignalPanel>
{
    public const string TicketSlot = "Q418_SignalPanel";

    public required Node mgPointer, areaChanger, barrier, ticketLight, signalLight, lamp;

    static Loc04States Record => Progress.Loc04;

    public void ShowSignalLight(bool shown) => signalLight.Active = shown;

    public void ShowMGPointer(bool shown) => mgPointer.Active = shown;

    public void ShowTicketLight(bool shown) => ticketLight.Active = shown;

    public void ShowAreaChanger(bool shown) => (areaChanger.Active, barrier.Active) = (shown, !shown);

    public void AddLamp() => lamp.Active = true;

    /// <summary>The solved panel takes the ticket next.</summary>
    public void Rename()
    {
        Slot.Rename(Node, TicketSlot);
        Slot.LeaveGear = true;
        Node.Ensure<Slot>();
        Node.Ensure<CursorGearChanger>();
    }

    /// <summary>The ticket is in, and the panel takes nothing more.</summary>
    public void TakeTicket()
    {
        Node.Remove<Slot>();
        Node.Remove<CursorGearChanger>();
    }

    public void ShowMG()
    {
        if (Record is { Q411Done: true, mg03Done: false })
            MiniGameManager.Instance.LoadMG(Loc04MGManager.SignalPanel);
    }

    /// <summary>Each stage in the order that play passes them, so that a later one is what a reload shows.</summary>
    protected override void OnStart()
    {
        if (Record.Q410Done)
            ShowSignalLight(true);
        if (Record.Q411Done)
        {
            AddLamp();
            ShowSignalLight(false);
            ShowMGPointer(true);
        }
        if (Record.mg03Done)
        {
            ShowTicketLight(true);
            ShowMGPointer(false);
            Rename();
        }
        if (Record.Q418Done)
        {
            ShowTicketLight(false);
            TakeTicket();
            ShowAreaChanger(true);
        }
    }
}

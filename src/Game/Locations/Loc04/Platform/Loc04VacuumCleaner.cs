namespace Brambleworks.Game.Locations;

/// <summary>The platform's cleaner, which blows out the moth's lost ticket once its tub is back.</summary>
public sealed class Loc04VacuumCleaner : SceneSingleton<Loc04VacuumCleaner>
{
    public required Node ticket;

    public void TakeTicket()
    {
        ticket.Active = true;
        Node.Remove<Slot>();
        Node.Remove<CursorGearChanger>();
        Node.Animate().SetTrigger("TakeTicket");
    }

    /// <summary>A ticket not yet picked up lies where it was blown, after a reload too.</summary>
    protected override void OnStart()
    {
        if (!Progress.Loc04.Q417Done)
            return;
        ticket.Active = true;
        Node.Remove<Slot>();
        Node.RestoreAtOnce(() => Node.Animate().SetTrigger("ShowTicket"));
    }
}

/// <summary>The cleaner's tub, back in its place.</summary>
public sealed class Loc04Bucket : SceneSingleton<Loc04Bucket>
{
    public required Node bucket;

    /// <summary>The tub is hidden until then, so the motion is its cleaner's.</summary>
    public void Appear() => Node.Animate().SetTrigger("Appear");

    protected override void OnStart()
    {
        if (Progress.Loc04.Q417Done)
            Node.RestoreAtOnce(Appear);
    }
}

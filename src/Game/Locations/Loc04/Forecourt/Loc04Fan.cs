namespace Brambleworks.Game.Locations;

/// <summary>
/// The fan on its post at the water's edge: its body, then its blades, then the cable to the engine, and it blows the
/// paper ship ashore. The spare blades caught in the gutter fall once the sign lights.
/// </summary>
public sealed class Loc04Fan : SceneSingleton<Loc04Fan>
{
    public const string BodySlot = "Q402_Fan", CableSlot = "Q402_2_Fan";

    public required Node body, blades, fanBlades, windParticles, cable;

    static Loc04States Record => Progress.Loc04;

    public void ShowBody() => body.Active = true;

    public void ShowBlades() => blades.Active = true;

    public void RenameSlot()
    {
        Slot.Rename(body, CableSlot);
        body.Ensure<CursorGearChanger>();
    }

    public void Activate()
    {
        (cable.Active, windParticles.Active) = (true, true);
        body.Remove<CursorGearChanger>();
        Node.Animate().SetBool("Rotation", true);
        Loc04PaperShip.Instance.ActivateWind();
    }

    /// <summary>Blades that were picked up before are gone, and stay so.</summary>
    public void DropBlades()
    {
        if (!fanBlades.IsAlive || fanBlades.Get<CollectableItem>() is not null)
            return;
        LocContentManager.Instance.AddCollectable(fanBlades);
        fanBlades.Animate().SetTrigger("DropBlades");
    }

    protected override void OnStart()
    {
        if (ProfileManager.Instance.HasKey(fanBlades.Name))
            fanBlades.Destroy();
        Node.RestoreAtOnce(Restore);
    }

    void Restore()
    {
        if (Record.Q401Done)
            ShowBody();
        if (Record.Q402Done)
        {
            ShowBlades();
            RenameSlot();
        }
        if (Record.Q402_2Done)
        {
            (cable.Active, windParticles.Active) = (true, true);
            body.Remove<CursorGearChanger>();
            Node.Animate().SetBool("Rotation", true);
        }
        if (Record.Q413Done)
            fanBlades.RestoreAtOnce(DropBlades);
    }
}

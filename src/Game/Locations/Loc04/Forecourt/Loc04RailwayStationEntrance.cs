namespace Brambleworks.Game.Locations;

/// <summary>The station's name board, which takes a battery and then its diodes, and lights when the engine is pulled.</summary>
public sealed class Loc04RailwayStationEntrance : SceneSingleton<Loc04RailwayStationEntrance>
{
    public const string LampsSlot = "Q403_2_RWSign";

    public required Node slot, battery, lamps, lampsLit;

    static Loc04States Record => Progress.Loc04;

    /// <summary>The board stays lit once the engine has lit it.</summary>
    public static bool IsLit => Record.Q413Done;

    public void ChangeSlotName()
    {
        battery.Active = true;
        Slot.Rename(slot, LampsSlot);
        slot.Ensure<CursorGearChanger>();
    }

    public void AddLamps()
    {
        lamps.Active = true;
        slot.Remove<CursorGearChanger>();
        ActivateLamps();
    }

    public void ActivateLamps() => Node.Animate().SetTrigger("ActivateLamps");

    protected override void OnStart() => Node.RestoreAtOnce(() =>
    {
        if (Record.Q403Done)
            ChangeSlotName();
        if (Record.Q403_2Done)
            AddLamps();
    });
}

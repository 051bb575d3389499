namespace Brambleworks.Game.Locations;

/// <summary>
/// The hand pump at the river grate. Given its filter it is the pouring puzzle; primed, it takes the valve from the
/// table, and then water runs into the bucket below its spout.
/// </summary>
public sealed class Loc06River : SceneSingleton<Loc06River>
{
    public const string FilterSlot = "Q606_Pump", ValveSlot = "Q611_Pump";

    public required Node pump, filter, pumpWater, valve, valveWater, emptyBucket, waterBucket;

    static Loc06States Record => Progress.Loc06;

    public static bool IsPuzzleDue => Record is { Q606Done: true, mg01Done: false };

    public void ShowFilter(bool shown) => filter.Active = shown;

    /// <summary>Whatever the pump answered before, it opens its puzzle from now on.</summary>
    public void AddMGLoaderListener()
    {
        pump.Require<Button>().RemoveAllListeners();
        pump.OnClick(LoadMG);
        pump.Ensure<CursorSearchCharger>();
    }

    /// <summary>Primed, the pump takes the valve where it took the filter.</summary>
    public void RenameSlot()
    {
        Slot.Rename(pump, ValveSlot);
        Slot.LeaveGear = true;
        pump.Ensure<CursorGearChanger>();
    }

    public void ShowPumpWater(bool shown)
    {
        Node.Animate().SetTrigger("Pump");
        pumpWater.Active = shown;
    }

    public void ShowValve(bool shown) => valve.Active = shown;

    public void ShowValveWater(bool shown) => valveWater.Active = shown;

    public void ShowWaterBucket(bool full) => (waterBucket.Active, emptyBucket.Active) = (full, !full);

    /// <summary>The pump takes nothing more, and says so to the pointer.</summary>
    public void RetireSlot() => pump.Remove<CursorGearChanger>();

    protected override void OnStart()
    {
        if (Record.Q606Done)
        {
            ShowFilter(true);
            AddMGLoaderListener();
            Loc06Table.Instance.AddListener();
        }
        if (Record.mg01Done)
        {
            Slot.Rename(pump, ValveSlot);
            pump.Ensure<CursorGearChanger>();
            Node.RestoreAtOnce(() => ShowPumpWater(true));
        }
        if (Record.Q611Done)
        {
            ShowValve(true);
            ShowValveWater(true);
            ShowWaterBucket(true);
            RetireSlot();
        }
    }

    static void LoadMG() => MiniGameManager.Instance.LoadMG(Loc06MGManager.WaterMeasures);
}

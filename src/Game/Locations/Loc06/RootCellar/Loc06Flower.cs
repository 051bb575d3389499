namespace Brambleworks.Game.Locations;

/// <summary>
/// The empty flower pot, which shakes until it has its earth. It takes the earth, then the seeds, then the water, all
/// on one slot that is renamed for each, and then its flowers grow.
/// </summary>
public sealed class Loc06Flower : SceneSingleton<Loc06Flower>
{
    public const string EarthSlot = "Q609_FlowerCup", SeedSlot = "Q609_2_EmptyCup", WaterSlot = "Q610_FlowerCup";

    public required Node slot, dirt, flowers;

    static Loc06States Record => Progress.Loc06;

    public void Shake()
    {
        if (!Record.Q609Done)
            Node.Animate().SetTrigger("Shake");
    }

    public void AddDirt() => dirt.Active = true;

    public void RenameSlotToQ609_2() => RenameSlot(SeedSlot);

    public void AddSeeds() => Node.Animate().SetTrigger("AddSeeds");

    public void RenameSlotToFlowerCup() => RenameSlot(WaterSlot);

    public void ShowFlowers(bool shown)
    {
        flowers.Active = shown;
        Node.Animate().SetTrigger("CreateFlower");
    }

    /// <summary>The pot is a step further on, as it was left, and not seen to get there.</summary>
    protected override void OnStart()
    {
        if (Record.Q609Done)
        {
            AddDirt();
            Slot.Rename(slot, SeedSlot);
            slot.Ensure<CursorGearChanger>();
        }
        if (Record.Q609_2Done)
        {
            Slot.Rename(slot, WaterSlot);
            Node.RestoreAtOnce(AddSeeds);
        }
        if (Record.Q610Done)
        {
            Node.RestoreAtOnce(() => ShowFlowers(true));
            slot.Remove<CursorGearChanger>();
        }
    }

    void RenameSlot(string name)
    {
        Slot.Rename(slot, name);
        Slot.LeaveGear = true;
    }
}

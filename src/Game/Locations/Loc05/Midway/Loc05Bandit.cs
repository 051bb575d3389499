namespace Brambleworks.Game.Locations;

/// <summary>
/// The slot machine. Its reels take the sevens, then its arm; pulled, it lights its sevens and its curtain opens on the
/// card. Its one slot serves both steps in turn.
/// </summary>
public sealed class Loc05Bandit : SceneSingleton<Loc05Bandit>
{
    public const string LeverSlot = "Q505_2_Bandit";

    public required Node slot, sevens, curtainOpened, curtainClosed, lever;

    public bool sevensPlaced { get; private set; }

    public bool leverPlaced { get; private set; }

    public void PlaceSevens(bool placed)
    {
        sevensPlaced = placed;
        sevens.Active = placed;
    }

    public void RenameSlot()
    {
        Slot.Rename(slot, LeverSlot);
        Slot.LeaveGear = true;
    }

    /// <summary>The reels take nothing more. What was the slot stays in the picture.</summary>
    public void DeleteSlot() => Loc05Slots.Retire(slot);

    public void EnableSeven() => Node.Animate().SetBool("EnableNumber", true);

    public void LowerLever()
    {
        Node.Animate().SetTrigger("LowerLever");
        if (sevensPlaced)
            OpenCurtain(true);
    }

    public void OpenCurtain(bool open) => (curtainOpened.Active, curtainClosed.Active) = (open, !open);

    public void PlaceLever(bool placed) => leverPlaced = placed;

    public void ShowLever(bool shown) => lever.Active = shown;

    /// <summary>Once the slot is retired nothing here reaches for it again.</summary>
    protected override void OnStart()
    {
        var record = Progress.Loc05;
        if (record.Q505Done)
        {
            PlaceSevens(true);
            Slot.Rename(slot, LeverSlot);
            slot.Ensure<CursorGearChanger>();
        }
        if (!record.Q505_2Done)
            return;
        DeleteSlot();
        PlaceLever(true);
        ShowLever(true);
        Node.RestoreAtOnce(() =>
        {
            EnableSeven();
            LowerLever();
        });
    }
}

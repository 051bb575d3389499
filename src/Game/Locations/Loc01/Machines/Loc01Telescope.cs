/*
 * Follows the telescope from broken to solved. Whether the lens node is active serves as the
 * state: it lets ShowMG open the puzzle, silences the broken sound and stops OnFrame from driving
 * the wheel. OnStart replays the stages reached.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The telescope: it takes the lens, opens the lens puzzle, and then finds the honey.</summary>
public sealed class Loc01Telescope : SceneSingleton<Loc01Telescope>
{
    const string Lens = "ci_lense";

    public required Node lens, honey, slot, wheel;

    InventoryItem lensItem = null!;

    bool showLens => lens.Active;

    public void ShowLens()
    {
        Node.Remove<Slot>();
        Node.Animate().SetTrigger("ShowLense");
        wheel.Active = lens.Active = true;
        LocationScene.AddOpener(slot, ShowMG);
    }

    public void ShowMG()
    {
        if (showLens)
            MiniGameManager.Instance.LoadMG(Loc01MGManager.Telescope);
    }

    public void ShowHoney()
    {
        (honey.Active, wheel.Active) = (true, false);
        // The puzzle's opener sits on this node and goes with it. OnStart must therefore call
        // ShowLens first, which adds the opener and turns the wheel on.
        slot.Destroy();
    }

    /// <summary>Once a profile.</summary>
    public void PlayBrokenSound()
    {
        if (Progress.Loc01.Q111SoundPlayed || showLens)
            return;
        Sound.Play("loc01_click_to_telescope");
        Progress.Loc01.Q111SoundPlayed = true;
    }

    protected override void OnStart()
    {
        lensItem = Inventory.Instance.Item(Lens);
        if (Progress.Loc01.Q111Done)
            ShowLens();
        if (Progress.Loc01.mg03Done)
            ShowHoney();
        Node.Animate().Finish();
    }

    protected override void OnFrame()
    {
        // Until the lens is fitted, the wheel shows while the player holds one. The pattern covers
        // no drag or a drag of the lens; during a drag of another item the wheel keeps its last
        // state.
        if (!showLens && DragHandler.DraggedItemName is null or Lens)
            wheel.Active = lensItem is { takenStatus: true, amount: > 0 };
    }
}

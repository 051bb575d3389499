namespace Brambleworks.Game.Locations;

/// <summary>The glass candy vase, whose stuck lid the fork levers up; its candies sorted, it gives up its candy.</summary>
public sealed class Loc07CandyVase : SceneSingleton<Loc07CandyVase>
{
    public const string Candy = "ci_7_candy";

    public required Node mgPointer, mgLoader, slot;

    static Loc07States Record => Progress.Loc07;

    public void ShowFolk() => Node.Animate().SetTrigger("Show");

    public void DestroySlot() => Loc07Slots.Retire(slot);

    public void ShowMGLoader(bool shown) => mgLoader.Active = shown;

    public void ShowMGPointer(bool shown) => mgPointer.Active = shown;

    public void LoadMG()
    {
        if (!Record.mg01Done)
            MiniGameManager.Instance.LoadMG(Loc07MGManager.CandyJump);
    }

    /// <summary>The lid stays up, and opens nothing more.</summary>
    public void DestroyMGLoader()
    {
        mgLoader.Remove<Button>();
        mgLoader.Remove<CursorSearchCharger>();
    }

    public void TakeCandy() => Inventory.Instance.TakeCollectable(Candy);

    protected override void OnStart()
    {
        if (Record.Q703Done)
        {
            Node.RestoreAtOnce(ShowFolk);
            DestroySlot();
            ShowMGLoader(true);
            ShowMGPointer(true);
        }
        if (!Record.mg01Done)
            return;
        ShowMGPointer(false);
        DestroyMGLoader();
    }
}

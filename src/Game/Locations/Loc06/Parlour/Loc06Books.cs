namespace Brambleworks.Game.Locations;

/// <summary>The book wall. Its card holder takes the library card, which opens the drawer of memory cards; done, the drawer holds the key.</summary>
public sealed class Loc06Books : SceneSingleton<Loc06Books>
{
    public required Node slot, mgLoader, key;

    static Loc06States Record => Progress.Loc06;

    public static bool IsPuzzleDue => Record is { Q617Done: true, mg03Done: false };

    /// <summary>The holder has its card and takes nothing more; what was the slot stays in the picture.</summary>
    public void DestroySlot()
    {
        slot.Remove<Slot>();
        slot.Remove<QuestGiver>();
        slot.Remove<CursorGearChanger>();
    }

    public void ShowMGLoader(bool shown) => mgLoader.Active = shown;

    public void ShowKey(bool shown) => key.Active = shown;

    protected override void OnStart()
    {
        if (Record.Q617Done)
        {
            DestroySlot();
            ShowMGLoader(true);
        }
        if (Record.mg03Done)
        {
            ShowMGLoader(false);
            ShowKey(true);
        }
        mgLoader.OnClick(ShowMG);
        mgLoader.Ensure<CursorSearchCharger>();
    }

    static void ShowMG() => MiniGameManager.Instance.LoadMG(Loc06MGManager.CardIndex);
}

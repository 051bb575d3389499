namespace Brambleworks.Game.Locations;

/// <summary>The table of jugs. Once the pump has its filter it is the tile puzzle; done, the valve lies by the jugs.</summary>
public sealed class Loc06Table : SceneSingleton<Loc06Table>
{
    public required Node table, valve;

    static Loc06States Record => Progress.Loc06;

    public static bool IsPuzzleDue => Record is { Q606Done: true, mg02Done: false };

    /// <summary>Wired by the filter's step, or by the pump's restore; the table's own start wires nothing.</summary>
    public void AddListener()
    {
        table.OnClick(ShowMG);
        table.Ensure<CursorSearchCharger>();
    }

    /// <summary>The table opens nothing more, and says so to the pointer.</summary>
    public void DeactivateButton()
    {
        table.Require<Button>().Interactable = false;
        table.Remove<CursorSearchCharger>();
    }

    public void ShowValve(bool shown)
    {
        valve.Active = shown;
        Node.Animate().SetTrigger("ShowValve");
    }

    protected override void OnStart()
    {
        if (!Record.mg02Done)
            return;
        table.Ensure<Button>();
        DeactivateButton();
        Node.RestoreAtOnce(() => ShowValve(true));
    }

    static void ShowMG() => MiniGameManager.Instance.LoadMG(Loc06MGManager.TileBoard);
}

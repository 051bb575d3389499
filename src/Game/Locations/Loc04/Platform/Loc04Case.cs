namespace Brambleworks.Game.Locations;

/// <summary>The trunk on its barrow, whose lock is a puzzle; open, it can be looked into.</summary>
public sealed class Loc04Case : SceneSingleton<Loc04Case>
{
    public required Node openButton, lidUp, mgPointer;

    public void ShowMG()
    {
        if (Progress.Loc04.mg06Done)
            Loc04HiddenPanelsManager.Instance.ShowCCase();
        else
            MiniGameManager.Instance.LoadMG(Loc04MGManager.Case);
    }

    public void Open() => (openButton.Active, lidUp.Active, mgPointer.Active) = (false, true, false);

    protected override void OnStart()
    {
        mgPointer.Active = !Progress.Loc04.mg06Done;
        if (Progress.Loc04.mg06Done)
            Open();
    }
}

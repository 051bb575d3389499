namespace Brambleworks.Game.Locations;

/// <summary>The tea caddy with its four-wheel lock, whose code the recipe card on the wall gives.</summary>
public sealed class Loc07Cups : SceneSingleton<Loc07Cups>
{
    public required Node mgPointer, lid;

    static Loc07States Record => Progress.Loc07;

    public void ShowMGPointer(bool shown) => mgPointer.Active = shown;

    public void LoadMG()
    {
        if (!Record.mg02Done && mgPointer.Active)
            MiniGameManager.Instance.LoadMG(Loc07MGManager.CupsLock);
    }

    /// <summary>The lock is open: its lid stands up, and the caddy asks for nothing more.</summary>
    public void OpenLid()
    {
        ShowMGPointer(false);
        lid.Active = true;
    }

    protected override void OnStart()
    {
        if (Record.mg02Done)
            OpenLid();
    }
}

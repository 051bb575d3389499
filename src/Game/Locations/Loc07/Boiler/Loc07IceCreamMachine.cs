namespace Brambleworks.Game.Locations;

/// <summary>
/// The pink ice-cream machine. The lollipop lifts its dome a little and the ribbon brings out its panel of levers;
/// set right, the dome opens on a cup.
/// </summary>
public sealed class Loc07IceCreamMachine : SceneSingleton<Loc07IceCreamMachine>
{
    public required Node coverClosed, coverClosedHalf, coverOpened, mgLoader, mgPointer;

    static Loc07States Record => Progress.Loc07;

    /// <summary>The dome lifts a little, and what takes the ribbon is the lifted dome, with a slot of its own.</summary>
    public void RenameSlot()
    {
        Loc07Slots.Retire(Node);
        (coverClosed.Active, coverClosedHalf.Active) = (false, true);
    }

    public void ShowMGLoader(bool shown) => mgLoader.Active = mgPointer.Active = shown;

    public void OpenCover(bool open) =>
        (coverOpened.Active, coverClosed.Active, coverClosedHalf.Active) = (open, !open, !open);

    public void LoadMG()
    {
        if (!Record.mg04Done)
            MiniGameManager.Instance.LoadMG(Loc07MGManager.Levers);
    }

    protected override void OnStart()
    {
        if (Record.Q717Done)
            RenameSlot();
        if (Record.Q717_2Done)
            ShowMGLoader(true);
        if (!Record.mg04Done)
            return;
        ShowMGLoader(false);
        OpenCover(true);
    }
}

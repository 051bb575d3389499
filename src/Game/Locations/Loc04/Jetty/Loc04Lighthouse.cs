namespace Brambleworks.Game.Locations;

/// <summary>The spool lighthouse on its rock, whose shutter is a puzzle; open, its beam sweeps the pond.</summary>
public sealed class Loc04Lighthouse : SceneSingleton<Loc04Lighthouse>
{
    public required Node closed, mgPointer;

    public void Open() => Node.Animate().SetTrigger("Hide");

    public void ShowMGPointer(bool shown) => mgPointer.Active = shown;

    public void ShowMG() => MiniGameManager.Instance.LoadMG(Loc04MGManager.Lighthouse);

    protected override void OnStart()
    {
        ShowMGPointer(!Progress.Loc04.mg01Done);
        if (Progress.Loc04.mg01Done)
            Node.RestoreAtOnce(Open);
    }
}

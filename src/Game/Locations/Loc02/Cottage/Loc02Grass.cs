namespace Brambleworks.Game.Locations;

/// <summary>The tuft that can be searched once it is watered, and then gives up the cellar's key.</summary>
public sealed class Loc02Grass : SceneSingleton<Loc02Grass>
{
    public required Node grass, mgPointer, key, waterPS;

    public void ShowMGPointer(bool status) => mgPointer.Active = waterPS.Active = grass.TakesPointer = status;

    public void ShowKey(bool status) => key.Active = status;

    public void ShowMG() => MiniGameManager.Instance.LoadMG(Loc02MGManager.Grass);

    protected override void OnStart()
    {
        LocationScene.AddOpener(grass, ShowMG);
        ShowMGPointer(Progress.Loc02 is { Q204_2Done: true, mg03Done: false });
        ShowKey(Progress.Loc02.mg03Done);
    }
}

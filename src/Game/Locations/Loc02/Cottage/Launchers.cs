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

/// <summary>The antenna on the roof, whose puzzle holds the yellow bulb.</summary>
public sealed class Loc02Antenna : SceneSingleton<Loc02Antenna>
{
    public required Node pointer;

    public void ShowMGPointer(bool value) => pointer.Active = Node.TakesPointer = value;

    public void ShowMG() => MiniGameManager.Instance.LoadMG(Loc02MGManager.Antenna);

    public void DestroyGO()
    {
        Effects.Show(Effects.Smoke, Node);
        Node.Destroy();
    }

    protected override void OnStart()
    {
        if (Progress.Loc02.mg04Done)
        {
            Node.Destroy();
            return;
        }
        LocationScene.AddOpener(Node, ShowMG);
        ShowMGPointer(Progress.Loc02.Q205Done);
    }
}

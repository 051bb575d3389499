/*
 * Opens the antenna's puzzle to the player once Q205 is done, and removes the antenna when mg04 is
 * done.
 */
namespace Brambleworks.Game.Locations;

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
        // A solved antenna goes without smoke, and the return keeps an opener from being added to
        // a destroyed node.
        if (Progress.Loc02.mg04Done)
        {
            Node.Destroy();
            return;
        }
        LocationScene.AddOpener(Node, ShowMG);
        ShowMGPointer(Progress.Loc02.Q205Done);
    }
}

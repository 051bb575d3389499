namespace Brambleworks.Game.MiniGames;

/// <summary>A lost thing. It does not light up under the pointer, or a sweep of the mouse would do the looking.</summary>
public sealed class Loc02MG03Collectible(Loc02MG03 manager) : Component
{
    const float FlyingDepth = -10;

    protected override void OnStart() => Node.OnClick(GrabCollectible, Feedback.None);

    void GrabCollectible()
    {
        (Node.Interactable, Node.TakesPointer, Node.Depth) = (false, false, FlyingDepth);
        manager.AddCollectible(Name);
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>
/// A jigsaw's piece. Put down with its middle near enough to its place, it goes in and stays there; put down anywhere
/// else, it stays where it was let go.
/// </summary>
/// <param name="place">Where it belongs. The piece goes into this node.</param>
/// <param name="reach">How near its place it must be put down, across and up, in the place's own units.</param>
public class SnapPiece(Node place, float reach) : DragPiece
{
    const float HeldDepth = -10, SettleSeconds = 0.15f;

    public event Action<SnapPiece>? Placed;

    public bool IsPlaced { get; private set; }

    protected override bool CanLift => !IsPlaced;

    protected override bool KeepsGrabPoint => true;

    /// <summary>Puts it in its place, where nothing moves it any more; also out of the hand, as a drop target may.</summary>
    public void SnapIn()
    {
        if (IsPlaced)
            return;
        if (IsHeld)
            Puzzle.Hand.Empty();
        IsPlaced = true;
        Node.SetParent(place, keepWorldPlacement: true);
        (Node.Depth, Node.TakesPointer) = (0, false);
        Tween(Clip.MoveTo(Vector2.Zero, SettleSeconds, Ease.OutBack));
        Placed?.Invoke(this);
    }

    protected override void OnLifted()
    {
        Puzzle.PlayOwn("click");
        Node.Depth = HeldDepth;
    }

    protected override void OnPutDown(Vector2 point, bool byCursor)
    {
        Puzzle.PlayOwn("click");
        Node.Depth = 0;
        if (IsNear(place, Node.WorldPosition, reach))
            SnapIn();
        else
            OnMissed(byCursor);
    }

    protected override void OnLetGo() => Node.Depth = 0;

    /// <summary>Put down too far from its place. It stays there; a piece that is to go back says so here.</summary>
    protected virtual void OnMissed(bool byCursor) { }
}

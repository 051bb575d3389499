namespace Brambleworks.Game.MiniGames;

/// <summary>
/// A piece that is picked up, carried and put down, with the pointer or with the controller's cursor. It is held in its
/// puzzle's hand; a finished puzzle lets go of it and picks up nothing more.
/// </summary>
public abstract class DragPiece : Component, IDraggable, IControllerPiece
{
    Vector2 grabOffset;

    public bool IsHeld => Hand.Held == this;

    /// <summary>Where it was picked up from: its holder, and its place there.</summary>
    protected (Node Holder, Vector2 Position) LiftedFrom { get; private set; }

    protected MiniGameBase Puzzle => Node.Nearest<MiniGameBase>()!;

    /// <summary>Whether it may be picked up, when the hand is free and the puzzle is not finished.</summary>
    protected virtual bool CanLift => true;

    /// <summary>On the pointer, it keeps the point at which it was taken; otherwise it hangs from its middle.</summary>
    protected virtual bool KeepsGrabPoint => false;

    PieceHand Hand => Puzzle.Hand;

    bool IControllerPiece.IsOnCursor => IsAlive && IsHeld && Hand.OnCursor;

    /// <summary>Tells whether the point lies within a square about the place, measured in the place's own frame.</summary>
    /// <param name="reach">Half the square's side. A point on its edge is outside.</param>
    public static bool IsNear(Node place, Vector2 worldPoint, float reach) =>
        Vector2.Abs(place.ToLocal(worldPoint)) is var gap && gap.X < reach && gap.Y < reach;

    /// <summary>Picks it up onto the controller's cursor.</summary>
    /// <param name="cursorPoint">Asked on every frame for the point of the world that the piece is to follow.</param>
    public void Grab(Func<Vector2> cursorPoint) => Lift(cursorPoint);

    void IDraggable.OnBeginDrag(PointerEvent pointer) => Lift(cursorPoint: null);

    void IDraggable.OnDrag(PointerEvent pointer) { }

    void IDraggable.OnEndDrag(PointerEvent pointer)
    {
        if (IsHeld && !Hand.OnCursor)
            PutDown(pointer.Position, byCursor: false);
    }

    void IControllerPiece.OnCursorPress(GamepadCursor cursor) => Grab(() => cursor.Point);

    void IControllerPiece.OnCursorRelease(GamepadCursor cursor)
    {
        Hand.Release(cursor.Point);
        cursor.HideCursorInventoryItem();
    }

    internal void PutDown(Vector2 point, bool byCursor)
    {
        Hand.Empty();
        Node.TakesPointer = true;
        OnPutDown(point, byCursor);
    }

    internal void LeftHand()
    {
        Node.TakesPointer = true;
        OnLetGo();
    }

    /// <summary>In the hand, and no longer in the pointer's way.</summary>
    protected virtual void OnLifted() { }

    /// <summary>
    /// Put down at a point of the world, by the cursor or by the pointer. A drop target under the pointer has heard of the
    /// drop already.
    /// </summary>
    protected abstract void OnPutDown(Vector2 point, bool byCursor);

    /// <summary>Out of the hand without being put down, as its puzzle is finished.</summary>
    protected virtual void OnLetGo() { }

    /// <summary>Back where it was picked up.</summary>
    protected void GoBack()
    {
        Node.SetParent(LiftedFrom.Holder);
        Node.Position = LiftedFrom.Position;
    }

    protected override void OnLateFrame()
    {
        if (IsHeld)
            Node.WorldPosition = Hand.Point + grabOffset;
    }

    void Lift(Func<Vector2>? cursorPoint)
    {
        if (Puzzle.IsFinished || Hand.Held is not null || !CanLift)
            return;
        Hand.Hold(this, cursorPoint);
        LiftedFrom = (Node.Parent!, Node.Position);
        grabOffset = cursorPoint is null && KeepsGrabPoint ? Node.WorldPosition - World.Pointer.Position : Vector2.Zero;
        Node.TakesPointer = false;
        OnLifted();
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>A bucket, named after the water that it holds. The pointer drags it, or the controller's cursor carries it.</summary>
public sealed class Loc02MG02Bucket : Component, IDraggable, IControllerPiece
{
    const float HeldDepth = -10, HeldScale = 1.15f, GlideSeconds = 0.2f;

    Func<Vector2>? cursor;
    Playback? gliding;

    /// <summary>A bucket is on the controller's cursor. It ends with the screen, so no later one can inherit it.</summary>
    public static bool grab => Loc02MG02.Instance?.itemBeingDragged?.cursor is not null;

    public int amountOfWater => int.Parse(Name, System.Globalization.CultureInfo.InvariantCulture);

    public Vector2 PlaceInRow { get; private set; }

    bool IControllerPiece.IsOnCursor => IsAlive && cursor is not null;

    Loc02MG02 Manager => Node.Nearest<Loc02MG02>()!;

    bool IsDragged => Manager.itemBeingDragged == this && cursor is null;

    /// <summary>Puts down the bucket that the controller's cursor carries, at a point of the world.</summary>
    public static void Release(Vector2 position)
    {
        if (!grab || Loc02MG02.Instance is not { } scales)
            return;
        scales.CheckPlace(position);
        scales.LetGo();
    }

    /// <param name="cursorPosition">Asked on every frame for the point of the world that the bucket is to follow.</param>
    public void Grab(Func<Vector2> cursorPosition)
    {
        if (EnterHand())
            cursor = cursorPosition;
    }

    internal void LeaveHand() => (cursor, Node.TakesPointer, Node.Depth) = (null, true, 0);

    internal void GlideTo(Node holder, Vector2 place)
    {
        if (Node.Parent != holder)
            Node.SetParent(holder, keepWorldPlacement: true);
        Glide(Clip.MoveTo(place, GlideSeconds).With(Clip.ScaleTo(1, GlideSeconds, Ease.OutBack)));
    }

    void IControllerPiece.OnCursorPress(GamepadCursor cursor) => Grab(() => cursor.Point);

    void IControllerPiece.OnCursorRelease(GamepadCursor cursor)
    {
        Release(cursor.Point);
        cursor.HideCursorInventoryItem();
    }

    void IDraggable.OnBeginDrag(PointerEvent pointer) => EnterHand();

    void IDraggable.OnDrag(PointerEvent pointer) { }

    void IDraggable.OnEndDrag(PointerEvent pointer)
    {
        if (IsDragged)
            Manager.LetGo();
    }

    /// <summary>The button is only for its light under the pointer.</summary>
    protected override void OnCreate()
    {
        PlaceInRow = Node.Position;
        Node.Ensure<Button>();
    }

    protected override void OnLateFrame()
    {
        if (Manager.itemBeingDragged == this)
            Node.WorldPosition = cursor?.Invoke() ?? World.Pointer.Position;
    }

    bool EnterHand()
    {
        if (!Manager.Lift(this))
            return false;

        // Off its pan, which swings up under it.
        Node.SetParent(Manager.bucketspanel, keepWorldPlacement: true);
        (Node.TakesPointer, Node.Depth) = (false, HeldDepth);
        Glide(Clip.ScaleTo(HeldScale, GlideSeconds));
        return true;
    }

    void Glide(Clip clip)
    {
        gliding?.Stop();
        gliding = Tween(clip);
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>A ring of the tower, named "ring" and its size, 1 the smallest. Only the top ring of a stick can be taken.</summary>
public sealed class Loc05MG02Circle : DragPiece
{
    const float HeldDepth = -10;

    Playback? sliding;

    /// <summary>A ring is on the controller's cursor. It ends with the screen, so no later one can inherit it.</summary>
    public static bool grab => Loc05MG02.Instance?.Hand.OnCursor == true;

    public int number => NumberOf(Node);

    protected override bool CanLift => Tower.rules.IsOnTop(number);

    protected override bool KeepsGrabPoint => true;

    Loc05MG02 Tower => (Loc05MG02)Puzzle;

    public static int NumberOf(Node ring) => int.Parse(ring.Name.AsSpan("ring".Length), provider: System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Puts down the ring that the controller's cursor carries, at a point of the world.</summary>
    public static void Release(Vector2 position) => Loc05MG02.Instance?.Hand.Release(position);

    /// <summary>Its stick's top ring lights up under the pointer; the others do not.</summary>
    internal void SlideTo(Vector2 position, float seconds)
    {
        Node.Require<Button>().Interactable = CanLift;
        sliding?.Stop();
        sliding = Tween(Clip.MoveTo(position, seconds, Ease.OutQuad));
    }

    protected override void OnCreate() => Node.Ensure<Button>();

    protected override void OnStart() => Node.Require<Button>().Interactable = CanLift;

    protected override void OnLifted()
    {
        sliding?.Stop();
        Puzzle.PlayOwn("click");
        Node.Depth = HeldDepth;
    }

    protected override void OnPutDown(Vector2 point, bool byCursor)
    {
        Node.Depth = 0;
        Tower.PutDown(this, point, byCursor);
    }

    protected override void OnLetGo() => Node.Depth = 0;
}

/// <summary>A stick of the tower. Its child layers are its rings, the first on top; a ring dropped on it is offered to it.</summary>
public sealed class Loc05MG02Stick(int index) : Component, IDropTarget
{
    public int Index => index;

    /// <summary>Its ring numbers from the top down, as of the last ring that came onto it.</summary>
    public string sequence { get; internal set; } = "";

    void IDropTarget.OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<Loc05MG02Circle>() is { IsHeld: true })
            Node.Nearest<Loc05MG02>()!.DropOn(this);
    }
}

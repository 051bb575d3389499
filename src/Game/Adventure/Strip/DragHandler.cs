namespace Brambleworks.Game.Adventure;

/// <summary>Lets the icon of a complete item be carried out of its window. Whatever the drop does, the icon goes home.</summary>
public sealed class DragHandler : Component, IDraggable
{
    const float HeldReturnSeconds = 0.1f, BlockedSeconds = 1;

    static readonly WorldLocal<Node> carried = new();

    public required InventoryWindow window;

    /// <summary>The icon's home in its window.</summary>
    public required Node parent;

    /// <summary>Holds the icon during a drag, in front of the strip and outside its clipping.</summary>
    public Node? dragParent;

    public bool returnAfterDrop = true, draggable;

    /// <summary>The icon follows the pointer with no button held.</summary>
    public bool holded;

    /// <summary>Clearing it keeps the icon from being sent home for a second; the end of a drag still takes it there.</summary>
    public bool returnAllowed = true;

    float seconds;

    /// <summary>While the icon follows the pointer in its place.</summary>
    CursorHide? pointerHidden;

    /// <summary>An icon that cannot be carried yet passes its drag on to the strip.</summary>
    ScrollView? scrolled;

    public static Node? itemBeingDragged => carried.Value is { IsAlive: true } icon ? icon : null;

    public static string? DraggedItemName => itemBeingDragged?.Get<InventoryWindowItem>()?.itemName;

    public bool IsCarried => itemBeingDragged == Node;

    /// <summary>Sends home whichever icon is being dragged.</summary>
    public static void CheckCurrentCursor() => itemBeingDragged?.Require<DragHandler>().Reset();

    public static void ReleaseItem() => carried.Value = null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        window.RestartAnim();
        if (!draggable || itemBeingDragged is not null)
        {
            scrolled = Node.Nearest<ScrollView>();
            scrolled?.OnBeginDrag(pointer);
            return;
        }
        SwipeManager.Instance.active = false;
        Sound.Play("task_item_select");
        (carried.Value, Node.TakesPointer) = (Node, false);
        Node.SetParent(dragParent);
        Node.WorldPosition = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        scrolled?.OnDrag(pointer);
        if (IsCarried)
            Node.WorldPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer) => GoHome();

    /// <summary>Sends the icon home.</summary>
    public void Reset()
    {
        if (returnAllowed)
            GoHome();
    }

    public void CheckAndReset()
    {
        if (returnAfterDrop)
            Reset();
    }

    protected override void OnPhysicsStep()
    {
        if (!returnAllowed && (seconds += Clock.PhysicsDelta) > BlockedSeconds)
            (returnAllowed, seconds) = (true, 0);
    }

    protected override void OnFrame()
    {
        if (!holded)
            return;
        Node.WorldPosition = World.Pointer.Position;
        if (!returnAfterDrop && pointerHidden is not { IsHeld: true })
            pointerHidden = CursorManager.Instance.Hide(this);
        else if (World.Input.WentUp(MouseButton.Left))
            After(HeldReturnSeconds, Reset);
    }

    /// <summary>An icon that is used up, or leaves with its scene, never hears that its drag has ended.</summary>
    protected override void OnDestroy()
    {
        if (carried.Value != Node)
            return;
        ReleaseItem();
        SwipeManager.Instance.Reset();
    }

    void GoHome()
    {
        pointerHidden?.Dispose();
        if (IsCarried)
            ReleaseItem();
        SwipeManager.Instance.Reset();
        (holded, scrolled, Node.TakesPointer) = (false, null, true);
        Node.SetParent(parent);
        Node.Position = Vector2.Zero;
    }
}

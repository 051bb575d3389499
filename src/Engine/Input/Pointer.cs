namespace Brambleworks.Engine;

/// <summary>Turns the left button and the wheel into events for the nodes under the pointer.</summary>
public sealed class Pointer
{
    /// <summary>Screen units of travel that turn a press into a drag.</summary>
    const float DragThreshold = 10;

    /// <summary>Screen units of travel beyond which a press was a pan or a swipe, and no click.</summary>
    const float ClickSlack = 48;

    /// <summary>Screen units by which a drop may miss. What is carried hides the very place that it is aimed at.</summary>
    const float DropSlack = 56;

    readonly World world;
    List<Component> hovered = [], wasHovered = [];
    Node? pressed, dragCandidate;
    Vector2 pressedAt;

    internal Pointer(World world) => this.world = world;

    /// <summary>Where the pointer is in the world.</summary>
    public Vector2 Position => world.FromScreen(world.Input.PointerPosition);

    public Node? Dragged { get; private set; }

    PointerEvent Event => new(Position, Dragged);

    /// <summary>The nearest node at a point of the world that stops the pointer.</summary>
    public Node? HitAt(Vector2 worldPoint)
    {
        var order = world.Stage.PointerOrder;
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var node = order[i];
            if (node.Covers(worldPoint) && node.AdmitsPointer(worldPoint) && Handler<IPointerTarget>(node) is not null)
                return node;
        }
        return null;
    }

    /// <summary>The node that an event for <typeparamref name="T"/> bubbles up to from <paramref name="hit"/>.</summary>
    public static Node? Handler<T>(Node? hit) where T : IPointerTarget => Bubble(hit, static component => component is T);

    /// <summary>The node that a press on <paramref name="hit"/> goes to, and its click with it.</summary>
    public static Node? PressHandler(Node? hit) => Bubble(hit, static component => component is IPressable or IClickable);

    internal void Deliver()
    {
        var input = world.Input;
        var onScreen = new Box(Vector2.Zero, Display.Size).Contains(input.PointerPosition);
        var hit = onScreen ? HitAt(Position) : null;
        Hover(hit);
        if (input.WentDown(MouseButton.Left))
            Press(hit);
        else if (input.IsHeld(MouseButton.Left))
            Hold();
        else if (input.WentUp(MouseButton.Left))
            Release(hit);
        if (input.Wheel != 0 && Handler<IScrollable>(hit) is { } scrolled)
        {
            input.WheelIsTaken = true;
            Send<IScrollable>(scrolled, static (target, self) => target.OnScroll(self.world.Input.Wheel));
        }
    }

    void Hover(Node? hit)
    {
        (wasHovered, hovered) = (hovered, wasHovered);
        hovered.Clear();
        for (var node = hit; node is not null; node = Above(node))
        {
            foreach (var component in node.Components)
            {
                if (component is IHoverable && component.IsLive)
                    hovered.Add(component);
            }
        }
        foreach (var component in wasHovered)
        {
            if (component.IsAlive && !hovered.Contains(component))
                Tell<IHoverable>(component, static (target, self) => target.OnPointerExit(self.Event));
        }
        foreach (var component in hovered)
        {
            if (component.IsLive && !wasHovered.Contains(component))
                Tell<IHoverable>(component, static (target, self) => target.OnPointerEnter(self.Event));
        }
    }

    void Press(Node? hit)
    {
        (pressed, dragCandidate, pressedAt) = (PressHandler(hit), Handler<IDraggable>(hit), world.Input.PointerPosition);
        Send<IPressable>(pressed, static (target, self) => target.OnPointerDown(self.Event));
    }

    void Hold()
    {
        if (dragCandidate is not null && Travel() > DragThreshold)
        {
            (Dragged, dragCandidate) = (dragCandidate, null);
            Send<IDraggable>(Dragged, static (target, self) => target.OnBeginDrag(self.Event));
        }
        Send<IDraggable>(Dragged, static (target, self) => target.OnDrag(self.Event));
    }

    void Release(Node? hit)
    {
        // A flick can go from press to release with no frame between.
        if (dragCandidate is not null && Travel() > DragThreshold)
            Hold();
        Send<IPressable>(pressed, static (target, self) => target.OnPointerUp(self.Event));
        if (Dragged is not null)
        {
            if (Dragged.IsAlive)
                Send<IDropTarget>(NearestDropTarget(), static (target, self) => target.OnDrop(self.Event));
            Send<IDraggable>(Dragged, static (target, self) => target.OnEndDrag(self.Event), evenIfHidden: true);
        }
        else if (PressHandler(hit) == pressed && Travel() <= ClickSlack)
        {
            Send<IClickable>(pressed, static (target, self) => target.OnPointerClick(self.Event));
        }
        (pressed, dragCandidate, Dragged) = (null, null, null);
    }

    Node? NearestDropTarget()
    {
        const int rings = 3, spokes = 12;
        var probes =
            from ring in Enumerable.Range(0, rings + 1)
            from spoke in Enumerable.Range(0, ring == 0 ? 1 : spokes)
            let heading = MathF.Tau * spoke / spokes
            select world.Input.PointerPosition + new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * DropSlack * ring / rings;
        return probes.Select(probe => Handler<IDropTarget>(HitAt(world.FromScreen(probe)))).OfType<Node>().FirstOrDefault();
    }

    float Travel() => Vector2.Distance(world.Input.PointerPosition, pressedAt);

    /// <summary>
    /// Those who get an event are settled before the first of them does: one that it adds must wait for the next.
    /// </summary>
    void Send<T>(Node? node, Action<T, Pointer> deliver, bool evenIfHidden = false)
    {
        if (node is null)
            return;
        foreach (var component in node.Components.ToArray())
        {
            if (component is T && (evenIfHidden ? component.IsAlive : component.IsLive))
                Tell(component, deliver);
        }
    }

    void Tell<T>(Component component, Action<T, Pointer> deliver) =>
        Log.Guard(component, target => deliver((T)(object)target, this));

    static Node? Bubble(Node? hit, Func<Component, bool> handles)
    {
        for (var node = hit; node is not null; node = Above(node))
        {
            foreach (var component in node.Components)
            {
                if (component.IsLive && handles(component))
                    return node;
            }
        }
        return null;
    }

    static Node? Above(Node node) => node.Has<Blocker>() ? null : node.Parent;
}

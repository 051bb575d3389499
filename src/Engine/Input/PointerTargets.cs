namespace Brambleworks.Engine;

/// <summary>
/// A component that makes the shapes of its node, and of all below it, stop the pointer. Paint with no such component
/// on or above it is scenery, which the pointer passes through.
/// </summary>
public interface IPointerTarget;

/// <summary>Told for the node under the pointer and for each of its ancestors.</summary>
public interface IHoverable : IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IPressable : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Told to whoever had the press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickable : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDraggable : IPointerTarget
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>After any drop.</summary>
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>The dragged node must stop taking the pointer, or it hides the target beneath it.</summary>
public interface IDropTarget : IPointerTarget
{
    void OnDrop(PointerEvent pointer);
}

public interface IScrollable : IPointerTarget
{
    void OnScroll(float notches);
}

/// <summary>Stops the pointer and lets nothing bubble past it: the body of a panel.</summary>
public sealed class Blocker : Component, IPointerTarget;

/// <param name="Position">In the world.</param>
/// <param name="Dragged">The node whose drag is under way.</param>
public readonly record struct PointerEvent(Vector2 Position, Node? Dragged);

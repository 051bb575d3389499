namespace Brambleworks.Game.Adventure;

/// <summary>Wishes for a special cursor while the pointer is over its node.</summary>
public abstract class CursorChanger(Action<CursorManager> wish) : Component, IHoverable
{
    public event Action? Entered, Exited;

    /// <summary>Not while an item is carried, and not for what lies behind an open window.</summary>
    bool IsAllowed =>
        DragHandler.itemBeingDragged is null && (!GameManager.Instance.windowStatus || Node.Nearest<Sublocation>() is not null);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (IsAllowed)
            wish(CursorManager.Instance);
        Entered?.Invoke();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        CursorManager.Instance.Reset();
        Exited?.Invoke();
    }

    protected override void OnDestroy() => CursorManager.InstanceOrNull?.Reset();
}

/// <summary>Over a place where an item can be used.</summary>
public sealed class CursorGearChanger() : CursorChanger(cursor => cursor.ShowGearsCursor());

/// <summary>Over a thing that opens a close-up or a puzzle.</summary>
public sealed class CursorSearchCharger() : CursorChanger(cursor => cursor.ShowSearchCursor());

/// <summary>Over a passage to another area.</summary>
public sealed class CursorTransitionChanger() : CursorChanger(cursor => cursor.ShowTransitionCursor());

/// <summary>Over a piece. The mouse cursor does not give it away.</summary>
public sealed class CursorHandChanger : Component, IHoverable
{
    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) => CursorManager.Instance.HideCursor(false);
}

namespace Brambleworks.Game.MiniGames;

/// <summary>
/// A part of the sphinx's tablet, named after its place. Dragged by the pointer and let go anywhere but its place, it goes
/// back to where it was taken from; let go by the controller's cursor, it stays where it was put.
/// </summary>
public sealed class Loc05MG01Part(Node slot) : SnapPiece(slot, Loc05MG01.Reach)
{
    /// <summary>A part is on the controller's cursor. It ends with the screen, so no later one can inherit it.</summary>
    public static bool grab => Loc05MG01.Instance?.Hand.OnCursor == true;

    /// <summary>Puts down the part that the controller's cursor carries, at a point of the world.</summary>
    public static void Release(Vector2 position) => Loc05MG01.Instance?.Hand.Release(position);

    /// <summary>The button is only for its light under the pointer.</summary>
    protected override void OnCreate() => Node.Ensure<Button>();

    protected override void OnMissed(bool byCursor)
    {
        if (!byCursor)
            GoBack();
    }
}

/// <summary>The place of a part, named after it: a part of that name dropped anywhere on it goes in.</summary>
public sealed class Loc05MG01Slot : Component, IDropTarget
{
    void IDropTarget.OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<Loc05MG01Part>() is not { IsHeld: true } part)
            return;
        Log.Info($"OnDrop: {part.Name}");
        if (part.Name == Name)
            part.SnapIn();
    }
}

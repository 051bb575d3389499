namespace Brambleworks.Game.Frontend;

/// <summary>A piece of a puzzle that is not a plain button, and so answers the controller's cursor itself.</summary>
public interface IControllerPiece : IPointerTarget
{
    /// <summary>True from a press that picked it up until it is put down, or its puzzle ends.</summary>
    bool IsOnCursor => false;

    void OnCursorPress(GamepadCursor cursor);

    /// <summary>The next press, wherever it falls, while the piece is on the cursor.</summary>
    void OnCursorRelease(GamepadCursor cursor) { }
}

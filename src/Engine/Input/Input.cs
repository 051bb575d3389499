namespace Brambleworks.Engine;

/// <summary>
/// The player's hands. A window or a robot reports what they do at any time between frames, and the game reads one
/// steady state for the whole of a frame. The mouse is one finger, and its wheel a pinch.
/// </summary>
public sealed class Input
{
    /// <summary>How far one notch of the wheel spreads the fingers, in screen units.</summary>
    const float PinchPerNotch = 96;

    readonly Queue<(MouseButton Button, bool Down, Vector2 Where)> clicks = new();
    readonly Switches<MouseButton> buttons = new();
    readonly Switches<Key> keys = new();
    Vector2 reportedPosition = -Vector2.One;
    float reportedWheel;
    string reportedText = "";

    /// <summary>In screen units; off the screen until the pointer first moves.</summary>
    public Vector2 PointerPosition { get; private set; } = -Vector2.One;

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned away from the player in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>How far two fingers spread in this frame; 0 when a widget took the wheel.</summary>
    public float Pinch => WheelIsTaken ? 0 : Wheel * PinchPerNotch;

    public int TouchCount => IsHeld(MouseButton.Left) ? 1 : 0;

    public string TypedText { get; private set; } = "";

    public bool AnyKeyWentDown => keys.AnyWentDown;

    /// <summary>The controllers that are plugged in.</summary>
    public List<Controller> Controllers { get; } = [];

    internal bool WheelIsTaken { get; set; }

    public bool IsHeld(MouseButton button) => buttons.IsHeld(button);

    public bool WentDown(MouseButton button) => buttons.WentDown(button);

    public bool WentUp(MouseButton button) => buttons.WentUp(button);

    public bool WentDown(Key key) => keys.WentDown(key);

    public bool WentUp(Key key) => keys.WentUp(key);

    public void ReportPointer(Vector2 screenPoint) => reportedPosition = screenPoint;

    /// <summary>Presses and releases are seen one a frame, each where it happened, so none is lost in a slow frame.</summary>
    public void ReportButton(MouseButton button, bool down) => clicks.Enqueue((button, down, reportedPosition));

    public void ReportWheel(float notches) => reportedWheel += notches;

    public void ReportKey(Key key, bool down) => keys.Report(key, down);

    /// <summary>Characters as the keyboard's layout made them; a backspace is '\b'.</summary>
    public void ReportText(string text) => reportedText += text;

    internal void BeginFrame()
    {
        var position = reportedPosition;
        if (clicks.TryDequeue(out var click))
        {
            buttons.Report(click.Button, click.Down);
            position = click.Where;
        }
        (PointerDelta, PointerPosition) = (position - PointerPosition, position);
        (Wheel, reportedWheel, WheelIsTaken) = (reportedWheel, 0, false);
        (TypedText, reportedText) = (reportedText, "");
        buttons.BeginFrame();
        keys.BeginFrame();
        foreach (var controller in Controllers)
            controller.Buttons.BeginFrame();
    }
}

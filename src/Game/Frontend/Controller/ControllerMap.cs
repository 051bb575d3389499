/*
 * Translates the action names that the game uses into a controller's axes and buttons. Axis is
 * static because sticks and triggers are the same in either layout, while Button depends on the
 * record's Layout. A name of the wrong kind throws an ArgumentException, so Axis("A") fails just
 * as an unknown name does.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>The names by which the game asks for a controller's buttons and axes.</summary>
public static class Actions
{
    /// <summary>
    /// These strings are the labels of the switches below, so no two names within one switch may
    /// share a value.
    /// </summary>
    public const string A = "A", B = "B", X = "X", Y = "Y", Pause = "Pause";
    public const string PadUp = "Pad Up", PadDown = "Pad Down", PadLeft = "Pad Left", PadRight = "Pad Right";
    public const string PreviousItem = "Left Shoulder", NextItem = "Right Shoulder";
    public const string LeftHorizontal = "Move Left Horizontal", LeftVertical = "Move Left Vertical";
    public const string RightHorizontal = "Move Right Horizontal", RightVertical = "Move Right Vertical";
    public const string LeftTrigger = "Left Trigger", RightTrigger = "Right Trigger";
}

/// <summary>Says which button or axis of a controller each action is.</summary>
public sealed record ControllerMap(string Category, string Layout)
{
    /// <summary>
    /// Button compares Layout with Mirrored alone, so this value, or any other text, gives the
    /// unswapped buttons.
    /// </summary>
    public const string Default = "Default";

    /// <summary>For controllers that have A right of B, and X above Y.</summary>
    public const string Mirrored = "Nintendo Switch";

    public static ControllerAxis Axis(string action) => action switch
    {
        Actions.LeftHorizontal => ControllerAxis.LeftX,
        Actions.LeftVertical => ControllerAxis.LeftY,
        Actions.RightHorizontal => ControllerAxis.RightX,
        Actions.RightVertical => ControllerAxis.RightY,
        Actions.LeftTrigger => ControllerAxis.LeftTrigger,
        Actions.RightTrigger => ControllerAxis.RightTrigger,
        _ => throw new ArgumentException($"There is no axis \"{action}\".", nameof(action)),
    };

    /// <summary>
    /// Under Mirrored, A trades with B and X with Y: Button("A") gives ControllerButton.B and
    /// Button("B") gives ControllerButton.A. Change such a pair together, or two actions land on
    /// one button and another button answers to none.
    /// </summary>
    public ControllerButton Button(string action) => action switch
    {
        Actions.A => Layout == Mirrored ? ControllerButton.B : ControllerButton.A,
        Actions.B => Layout == Mirrored ? ControllerButton.A : ControllerButton.B,
        Actions.X => Layout == Mirrored ? ControllerButton.Y : ControllerButton.X,
        Actions.Y => Layout == Mirrored ? ControllerButton.X : ControllerButton.Y,
        Actions.Pause => ControllerButton.Start,
        Actions.PadUp => ControllerButton.PadUp,
        Actions.PadDown => ControllerButton.PadDown,
        Actions.PadLeft => ControllerButton.PadLeft,
        Actions.PadRight => ControllerButton.PadRight,
        Actions.PreviousItem => ControllerButton.LeftShoulder,
        Actions.NextItem => ControllerButton.RightShoulder,
        _ => throw new ArgumentException($"There is no button \"{action}\".", nameof(action)),
    };
}

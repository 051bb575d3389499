/*
 * Names the inputs that the engine tells apart and holds each controller's state: an axis reads
 * back its new value at once, while button reports wait until Input.BeginFrame applies them, for
 * controllers in its list.
 */
namespace Brambleworks.Engine;

public enum MouseButton { Left, Right }

public enum Key
{
    Other, Escape, Enter, Space, Backspace, Tab, LeftShift, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

public enum ControllerButton { A, B, X, Y, Start, LeftShoulder, RightShoulder, PadUp, PadDown, PadLeft, PadRight }

public enum ControllerAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

/// <summary>A game controller, as its driver names it.</summary>
public sealed class Controller(int id, string name)
{
    /// <summary>
    /// Indexed by the enum's value, so the axes must stay numbered from 0 without gaps:
    /// RightTrigger is 5, the last of 6 slots.
    /// </summary>
    readonly float[] axes = new float[Enum.GetValues<ControllerAxis>().Length];

    public int Id => id;
    public string Name => name;
    public Switches<ControllerButton> Buttons { get; } = new();

    /// <summary>Sticks run from -1 to 1, right and up; triggers from 0 to 1.</summary>
    public float this[ControllerAxis axis]
    {
        get => axes[(int)axis];
        set => axes[(int)axis] = value;
    }
}

namespace Brambleworks.Game.Adventure;

/// <summary>The words for the four ways that a stroke or a move can go.</summary>
public static class Way
{
    public const string Left = "left", Right = "right", Up = "up", Down = "down";

    public static string Opposite(string way) => way switch { Left => Right, Right => Left, Up => Down, Down => Up, _ => "" };

    /// <summary>The D-pad's direction for a way; null for no way.</summary>
    public static GamepadManager.Directions? ToDirection(string? way) => way switch
    {
        Left => GamepadManager.Directions.Left,
        Right => GamepadManager.Directions.Right,
        Up => GamepadManager.Directions.Up,
        Down => GamepadManager.Directions.Down,
        _ => null,
    };
}

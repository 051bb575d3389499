namespace Brambleworks.Game.Adventure;

/// <summary>The words for the four ways that a stroke or a move can go.</summary>
public static class Way
{
    public const string Left = "left", Right = "right", Up = "up", Down = "down";

    public static string Opposite(string way) => way switch { Left => Right, Right => Left, Up => Down, Down => Up, _ => "" };
}

namespace Brambleworks.Game.Adventure;

/// <summary>A place that the point-graph camera stops at, and its links to the next ones.</summary>
public sealed class CameraTransitionPoint : Component
{
    public CameraTransitionPoint? _left, _right, _up, _down;

    [Flags]
    public enum Direction { None = 0, Left = 1, Right = 2, Up = 4, Down = 8 }

    public required CameraTransitionArea Area { get; init; }

    public static Direction DirectionOf(string word) => word switch
    {
        Way.Left => Direction.Left,
        Way.Right => Direction.Right,
        Way.Up => Direction.Up,
        Way.Down => Direction.Down,
        _ => Direction.None,
    };

    public bool IsTransitionExist(Direction dir) => GetNextPoint(dir) is not null;

    public CameraTransitionPoint? GetNextPoint(Direction dir) => dir switch
    {
        Direction.Left => _left,
        Direction.Right => _right,
        Direction.Up => _up,
        Direction.Down => _down,
        _ => null,
    };
}

/// <summary>An area as the point-graph camera knows it: a name, an ambience and some points.</summary>
public sealed class CameraTransitionArea : Component
{
    public required string AreaName { get; init; }
    public required string AreaMusic { get; init; }
    public List<CameraTransitionPoint> Points { get; } = [];

    /// <summary>The first of those that are equally near.</summary>
    public CameraTransitionPoint? GetClosestPoint(Vector2 position) =>
        Points.MinBy(point => Vector2.Distance(point.Node.WorldPosition, position));
}

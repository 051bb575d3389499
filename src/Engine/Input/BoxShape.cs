namespace Brambleworks.Engine;

/// <summary>A component that gives its node an outline for the pointer.</summary>
interface IShape
{
    bool Contains(Vector2 localPoint);
}

/// <summary>Makes the node's whole frame take the pointer, painted or not.</summary>
public sealed class BoxShape : Component, IShape
{
    /// <summary>A shorter side of the frame counts as this long.</summary>
    public float LeastSide { get; set; }

    public Box Box => Node.Frame.AtLeast(LeastSide);

    bool IShape.Contains(Vector2 localPoint) => Box.Contains(localPoint);
}

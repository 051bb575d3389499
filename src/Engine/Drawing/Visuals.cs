namespace Brambleworks.Engine;

/// <summary>A component that is drawn.</summary>
public abstract class Visual : Component
{
    protected internal abstract void Paint(IPainter painter, in Brush brush);
}

/// <summary>The node's frame in one colour.</summary>
public sealed class Fill(Colour colour) : Visual, IShape
{
    public Colour Colour { get; set; } = colour;

    protected internal override void Paint(IPainter painter, in Brush brush) =>
        painter.FillBox(Node.Frame, brush with { Tint = brush.Tint * Colour });

    bool IShape.Contains(Vector2 localPoint) => Node.Frame.Contains(localPoint);
}

/// <summary>Blurs all that is behind the node, the less the more the node is faded.</summary>
public sealed class Blur : Visual
{
    /// <summary>From 0 to 1.</summary>
    public float Strength { get; set; } = 1;

    protected internal override void Paint(IPainter painter, in Brush brush)
    {
        if (Strength > 0)
            painter.Blur(Math.Min(Strength * brush.Tint.A, 1));
    }
}

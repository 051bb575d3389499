namespace Brambleworks.Engine;

// How a node meets the eye and the pointer. Each setting here holds for the node's whole branch.
public sealed partial class Node
{
    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Extra light, from 0 to 1.</summary>
    public float Highlight { get; set; }

    /// <summary>What lies outside <see cref="Frame"/> is neither drawn nor hit.</summary>
    public bool ClipsToFrame { get; set; }

    /// <summary>When false, the pointer passes through to what lies behind.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>When false, the widgets still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    internal bool IsInteractable => Interactable && Parent?.IsInteractable != false;

    /// <summary>
    /// Whether the point lies on the node's own shape: its paint and its <see cref="BoxShape"/>, or, for a bare box that
    /// handles the pointer itself, its frame.
    /// </summary>
    public bool Covers(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse))
            return false;
        var point = Vector2.Transform(worldPoint, inverse);
        var (hasShape, handlesPointer) = (false, false);
        foreach (var component in components)
        {
            handlesPointer |= component is IPointerTarget;
            if (component is not IShape shape)
                continue;
            hasShape = true;
            if (component.IsLive && shape.Contains(point))
                return true;
        }
        return handlesPointer && !hasShape && children.Count == 0 && Frame.Contains(point);
    }

    /// <summary>Whether a pointer at that point gets past the groups and clips that hold the node.</summary>
    internal bool AdmitsPointer(Vector2 worldPoint) =>
        TakesPointer && (!ClipsToFrame || WorldFrame.Contains(worldPoint)) && Parent?.AdmitsPointer(worldPoint) != false;

    internal void Paint(IPainter painter, in Matrix3x2 view)
    {
        Brush? brush = null;
        foreach (var component in components)
        {
            if (component is not Visual { IsLive: true } visual)
                continue;
            brush ??= BrushFor(view);
            if (brush.Value.Tint.A > 0)
                visual.Paint(painter, brush.Value);
        }
    }

    Brush BrushFor(in Matrix3x2 view)
    {
        var (tint, highlight, clip) = (Colour.White, 0f, Brush.NoClip);
        for (var node = this; node is not null; node = node.Parent)
        {
            tint *= node.Tint with { A = node.Tint.A * node.Opacity };
            highlight += node.Highlight;
            if (node.ClipsToFrame)
                clip = clip.Intersect(node.Frame.Transformed(node.WorldMatrix * view));
        }
        return new Brush(WorldMatrix * view, tint, Math.Min(highlight, 1), clip);
    }
}

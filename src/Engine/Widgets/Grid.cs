namespace Brambleworks.Engine;

/// <summary>Stands its node's active children in rows, in their order, from the top left of its frame.</summary>
public sealed class Grid : Component
{
    public required Vector2 CellSize { get; set; }
    public int Columns { get; set; } = 1;
    public Vector2 Spacing { get; set; }

    /// <summary>On each side.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Moves the bottom of the frame to the last row, for the content of a <see cref="ScrollView"/>.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Seconds in which a child glides to a new place; 0 puts it there at once.</summary>
    public float GlideSeconds { get; set; }

    public Vector2 CellCentre(int index)
    {
        var offset = Padding + CellSize / 2 + new Vector2(index % Columns, index / Columns) * (CellSize + Spacing);
        return Node.Frame.At(0, 1) + offset * new Vector2(1, -1);
    }

    /// <summary>Puts every child in its place now.</summary>
    public void Arrange() => Arrange(1);

    protected override void OnStart() => Arrange();

    protected override void OnLateFrame() => Arrange(GlideSeconds > 0 ? Math.Min(1, 4 * Clock.RealDelta / GlideSeconds) : 1);

    void Arrange(float share)
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child)
                continue;
            var place = CellCentre(count++);
            child.Position = Vector2.DistanceSquared(child.Position, place) < 0.25f
                ? place
                : Vector2.Lerp(child.Position, place, share);
        }
        if (FitsHeight)
        {
            var bottom = count == 0 ? Node.Frame.Max.Y : CellCentre(count - 1).Y - CellSize.Y / 2 - Padding.Y;
            Node.Frame = Node.Frame with { Min = Node.Frame.Min with { Y = bottom } };
        }
    }
}

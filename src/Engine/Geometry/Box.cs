namespace Brambleworks.Engine;

/// <summary>An upright rectangle. The y axis points up, so <see cref="Min"/> is the bottom left corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>A box centred on the origin.</summary>
    public static Box Sized(float width, float height) => Around(Vector2.Zero, new Vector2(width, height));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Box other) => !Intersect(other).IsEmpty;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Union(Box other) =>
        IsEmpty ? other : other.IsEmpty ? this : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The same box with any side shorter than <paramref name="side"/> grown about the centre.</summary>
    public Box AtLeast(float side) => Around(Centre, Vector2.Max(Size, new Vector2(side)));

    /// <summary>The point at the given fractions of the width and height, from the bottom left.</summary>
    public Vector2 At(float across, float up) => Min + Size * new Vector2(across, up);

    /// <summary>The smallest upright box around this one once it is transformed.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Around(Vector2.Transform(Centre, matrix), reach * 2);
    }
}

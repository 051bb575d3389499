namespace Brambleworks.Desktop;

/// <summary>Cuts quads, in pixels, to the parts of the screen that are drawn again.</summary>
static class QuadCutting
{
    /// <summary>A quad cut to a rectangle has at most one corner more for each side of the rectangle.</summary>
    public const int MostCorners = 8;

    /// <summary>Keeps the parts from overlapping, which would blend what is drawn twice in both.</summary>
    public static void AddApart(List<Xna.Rectangle> parts, Xna.Rectangle part)
    {
        if (part.Width <= 0 || part.Height <= 0)
            return;
        for (var i = 0; i < parts.Count; i++)
        {
            var other = parts[i];
            if (!other.Intersects(part))
                continue;
            // What lies outside the other: the bands above and below it, and the pieces to its left and right.
            var (top, bottom) = (Math.Max(part.Top, other.Top), Math.Min(part.Bottom, other.Bottom));
            AddApart(parts, new(part.Left, part.Top, part.Width, top - part.Top));
            AddApart(parts, new(part.Left, bottom, part.Width, part.Bottom - bottom));
            AddApart(parts, new(part.Left, top, other.Left - part.Left, bottom - top));
            AddApart(parts, new(other.Right, top, part.Right - other.Right, bottom - top));
            return;
        }
        parts.Add(part);
    }

    /// <summary>The part of a quad that lies within a rectangle.</summary>
    /// <param name="quad">Its corners in the order of <see cref="QuadBatch"/>: a row, then the row below.</param>
    /// <param name="polygon">Room for <see cref="MostCorners"/>; it gets the corners around the edge.</param>
    /// <returns>How many corners the part has: fewer than three where there is none.</returns>
    public static int Cut(ReadOnlySpan<VertexPositionColorTexture> quad, Xna.Rectangle part,
        Span<VertexPositionColorTexture> polygon)
    {
        Span<VertexPositionColorTexture> cut = stackalloc VertexPositionColorTexture[MostCorners];
        (polygon[0], polygon[1], polygon[2], polygon[3]) = (quad[0], quad[1], quad[3], quad[2]);
        var count = 4;
        count = Cut(polygon[..count], cut, axis: 0, part.Left, keepsAbove: true);
        count = Cut(cut[..count], polygon, axis: 0, part.Right, keepsAbove: false);
        count = Cut(polygon[..count], cut, axis: 1, part.Top, keepsAbove: true);
        return Cut(cut[..count], polygon, axis: 1, part.Bottom, keepsAbove: false);
    }

    /// <summary>Keeps the side of a line x = at (axis 0) or y = at (axis 1) that is above it, or below.</summary>
    /// <returns>How many corners the cut polygon has.</returns>
    static int Cut(ReadOnlySpan<VertexPositionColorTexture> polygon, Span<VertexPositionColorTexture> into, int axis,
        float at, bool keepsAbove)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromIn, toIn) = (IsIn(from), IsIn(to));
            if (fromIn)
                into[count++] = from;
            if (fromIn != toIn)
                into[count++] = Crossing(from, to);
        }
        return count;

        bool IsIn(in VertexPositionColorTexture corner) => keepsAbove == (Along(corner) >= at) || Along(corner) == at;

        float Along(in VertexPositionColorTexture corner) => axis == 0 ? corner.Position.X : corner.Position.Y;

        // Worked out from the lower end, so that two patches that share an edge are cut at the very same point.
        VertexPositionColorTexture Crossing(VertexPositionColorTexture a, VertexPositionColorTexture b)
        {
            if (Along(a) > Along(b))
                (a, b) = (b, a);
            var share = (at - Along(a)) / (Along(b) - Along(a));
            var position = Xna.Vector3.Lerp(a.Position, b.Position, share);
            if (axis == 0)
                position.X = at;
            else
                position.Y = at;
            return new(position, a.Color, Xna.Vector2.Lerp(a.TextureCoordinate, b.TextureCoordinate, share));
        }
    }

    /// <summary>The pixels that the corners touch.</summary>
    public static Xna.Rectangle Reach(ReadOnlySpan<VertexPositionColorTexture> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var at = new Vector2(corner.Position.X, corner.Position.Y);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        var (left, top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        return new(left, top, (int)MathF.Ceiling(max.X) - left, (int)MathF.Ceiling(max.Y) - top);
    }
}

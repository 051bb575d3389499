namespace Brambleworks.Desktop;

/// <summary>Finds what is hidden by solid quads that together fill the screen, as when one area lies over another.</summary>
sealed class Cover
{
    /// <summary>In screen units: a gap narrower than this is only rounding between neighbours.</summary>
    const float Seam = 0.01f;

    readonly List<Box> gaps = [];

    /// <param name="quads">Back to front.</param>
    /// <returns>How many of the first are wholly hidden.</returns>
    public int CountHidden(ReadOnlySpan<Quad> quads)
    {
        gaps.Clear();
        gaps.Add(Brush.NoClip);
        for (var i = quads.Length - 1; i > 0; i--)
        {
            if (quads[i] is { Opaque: true, ToScreen: { M12: 0, M21: 0 } } quad)
                Fill(quad.Place.Transformed(quad.ToScreen).Intersect(quad.Clip));
            if (gaps.Count == 0)
                return i;
        }
        return 0;
    }

    void Fill(Box solid)
    {
        for (var i = gaps.Count - 1; i >= 0; i--)
        {
            var (gap, filled) = (gaps[i], gaps[i].Intersect(solid));
            if (filled.IsEmpty)
                continue;
            gaps.RemoveAt(i);
            Keep(gap with { Max = gap.Max with { Y = filled.Min.Y } });
            Keep(gap with { Min = gap.Min with { Y = filled.Max.Y } });
            Keep(new Box(filled.Min with { X = gap.Min.X }, filled.Max with { X = filled.Min.X }));
            Keep(new Box(filled.Min with { X = filled.Max.X }, filled.Max with { X = gap.Max.X }));
        }
    }

    void Keep(Box gap)
    {
        if (gap.Width > Seam && gap.Height > Seam)
            gaps.Add(gap);
    }
}

namespace Brambleworks.Desktop;

/// <summary>A quad as it is drawn: with the texture that stands for its page at that moment.</summary>
readonly record struct Drawn(Quad Quad, Texture2D? Texture)
{
    /// <summary>In screen units: all the pixels that it can touch.</summary>
    public Box Reach => Quad.Place.Transformed(Quad.ToScreen).Intersect(Quad.Clip);
}

/// <summary>
/// Where one frame differs from the one before. Quads that both frames draw, in the same order among themselves, are
/// passed over; so is a quad that has moved or changed its colour too little to show, which is drawn as it was until
/// it has gone further. The places of the others, before and now, are the changes. Outside them every pixel is covered
/// by the same quads in the same order, and so comes out the same.
/// </summary>
sealed class FrameChanges
{
    /// <summary>More are merged into these, the nearest together first.</summary>
    public const int MostBoxes = 64;

    /// <summary>In pixels: a slower sway is drawn in steps of this, and so less often.</summary>
    public const float LeastMove = 0.5f;

    /// <summary>In steps of a colour channel.</summary>
    const int LeastShade = 1;

    readonly List<Box> boxes = new(MostBoxes);
    readonly List<Drawn> frame = new(Painter.UsualQuads);
    readonly Dictionary<Drawn, int> firstAt = new(Painter.UsualQuads);
    int[] nextAlike = new int[Painter.UsualQuads];

    /// <summary>Compares two made-up pairs of frames: what the first comparisons make once is made now, not during play.</summary>
    public FrameChanges()
    {
        var quad = new Quad(Box.Sized(1, 1), Matrix3x2.Identity, default, Brush.NoClip, Opaque: false);
        var (still, other) = (new Drawn(quad, null), new Drawn(quad with { Level = 1 }, null));
        var nudged = still with { Quad = quad with { ToScreen = Matrix3x2.CreateTranslation(0, 1e-3f) } };
        Compare([still, other], [nudged, other], pixels: 1);
        Compare([still, other], [other, still], pixels: 1);
        boxes.Clear();
        frame.Clear();
    }

    /// <summary>In screen units; they may overlap.</summary>
    public IReadOnlyList<Box> Boxes => boxes;

    /// <summary>The frame as it is to be drawn: as now, but with what has changed too little to show as it was.</summary>
    public List<Drawn> Frame => frame;

    public float TotalArea
    {
        get
        {
            var total = 0f;
            foreach (var box in boxes)
                total += Area(box);
            return total;
        }
    }

    /// <param name="pixels">Pixels a screen unit.</param>
    public void Compare(ReadOnlySpan<Drawn> before, ReadOnlySpan<Drawn> now, float pixels)
    {
        boxes.Clear();
        frame.Clear();
        if (before.SequenceEqual(now))
        {
            frame.AddRange(now);
            return;
        }
        Index(before);
        var (next, unmatched) = (0, 0);
        for (var i = 0; i < now.Length; i++)
        {
            if (Find(now[i], from: next) is not { } match)
                continue;
            Settle(before[next..match], now[unmatched..i], pixels);
            frame.Add(now[i]);
            (next, unmatched) = (match + 1, i + 1);
        }
        Settle(before[next..], now[unmatched..], pixels);
    }

    /// <summary>Between two quads that are the same in both frames: those that went, and those that came.</summary>
    void Settle(ReadOnlySpan<Drawn> went, ReadOnlySpan<Drawn> came, float pixels)
    {
        for (var i = 0; i < Math.Max(went.Length, came.Length); i++)
        {
            if (i < went.Length && i < came.Length && IsTooLittleToShow(went[i], came[i], pixels))
            {
                frame.Add(went[i]);
                continue;
            }
            if (i < went.Length)
                Add(went[i].Reach);
            if (i < came.Length)
            {
                frame.Add(came[i]);
                Add(came[i].Reach);
            }
        }
    }

    static bool IsTooLittleToShow(in Drawn was, in Drawn now, float pixels)
    {
        var (before, after) = (was.Quad, now.Quad);
        if (was.Texture != now.Texture || before with { ToScreen = after.ToScreen, Tint = after.Tint } != after)
            return false;
        if (Math.Abs(before.Tint.R - after.Tint.R) > LeastShade || Math.Abs(before.Tint.G - after.Tint.G) > LeastShade
            || Math.Abs(before.Tint.B - after.Tint.B) > LeastShade || Math.Abs(before.Tint.A - after.Tint.A) > LeastShade)
            return false;
        var (min, max) = before.Place;
        return MovesTooLittle(min) && MovesTooLittle(max) && MovesTooLittle(new(min.X, max.Y)) && MovesTooLittle(new(max.X, min.Y));

        bool MovesTooLittle(Vector2 corner) =>
            Vector2.Distance(Vector2.Transform(corner, before.ToScreen), Vector2.Transform(corner, after.ToScreen)) * pixels
            < LeastMove;
    }

    /// <summary>Chains each quad of the earlier frame to the next that is just like it.</summary>
    void Index(ReadOnlySpan<Drawn> before)
    {
        firstAt.Clear();
        if (nextAlike.Length < before.Length)
            nextAlike = new int[Math.Max(before.Length, nextAlike.Length * 2)];
        for (var i = before.Length - 1; i >= 0; i--)
        {
            nextAlike[i] = firstAt.TryGetValue(before[i], out var later) ? later : -1;
            firstAt[before[i]] = i;
        }
    }

    int? Find(in Drawn drawn, int from)
    {
        if (!firstAt.TryGetValue(drawn, out var at))
            return null;
        while (at >= 0 && at < from)
            at = nextAlike[at];
        return at >= 0 ? at : null;
    }

    void Add(Box box)
    {
        if (box.IsEmpty)
            return;
        // Boxes that overlap are joined only where that costs no more than drawing the overlap twice.
        for (var i = boxes.Count - 1; i >= 0; i--)
        {
            if (Area(box.Union(boxes[i])) <= Area(box) + Area(boxes[i]))
            {
                box = box.Union(boxes[i]);
                boxes.RemoveAt(i);
            }
        }
        if (boxes.Count == MostBoxes)
        {
            var nearest = 0;
            for (var i = 1; i < boxes.Count; i++)
            {
                if (Growth(boxes[i], box) < Growth(boxes[nearest], box))
                    nearest = i;
            }
            box = box.Union(boxes[nearest]);
            boxes.RemoveAt(nearest);
        }
        boxes.Add(box);
    }

    static float Area(Box box) => box.Width * box.Height;

    static float Growth(Box box, Box added) => Area(box.Union(added)) - Area(box);
}

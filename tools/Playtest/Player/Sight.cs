namespace Brambleworks.Playtest;

/// <summary>Where on the screen a target can be pointed at, or why it cannot.</summary>
readonly record struct Sight(Vector2 Point, string? Problem)
{
    const int SamplesPerSide = 12;

    /// <summary>Screen units. Less than a square of this side is more than a hand can be asked to hit.</summary>
    const float LeastSide = 32;

    /// <param name="handlerOf">Finds the node that the intended event would bubble to from a hit.</param>
    public static Sight Of(World world, Node target, Func<Node?, Node?> handlerOf)
    {
        if (!target.IsShown || OpacityOf(target) < 0.5f)
            return new Sight(default, "is hidden");
        var room = (target.Get<BoxShape>()?.Box ?? target.Frame)
            .Transformed(target.WorldMatrix * world.View)
            .Intersect(Brush.NoClip);
        if (room.IsEmpty)
            return new Sight(default, "is off the screen");

        var samples = Samples(room).Select(point => (Point: point, Hit: world.Pointer.HitAt(world.FromScreen(point)))).ToList();
        var reached = samples
            .Where(sample => sample.Hit?.IsWithin(target) == true && handlerOf(sample.Hit) is { } handler
                && target.IsWithin(handler))
            .Select(sample => sample.Point)
            .ToList();
        if (reached.Count * room.Width * room.Height / samples.Count < LeastSide * LeastSide)
        {
            var cover = samples.Select(sample => sample.Hit)
                .OfType<Node>()
                .CountBy(hit => hit)
                .OrderByDescending(count => count.Value);
            var hits = string.Join(", ", cover.Take(3).Select(count => count.Key));
            return new Sight(default, $"is covered, too small or takes no such input (the pointer meets: {hits})");
        }

        // The point with the most reachable points around it is the one that a small slip does not spoil.
        var near = room.Size.Length() / SamplesPerSide * 2;
        return new Sight(reached.MaxBy(point => reached.Count(other => Vector2.Distance(point, other) < near)), null);
    }

    /// <summary>The share of a node's own paint that no other solid paint is drawn over.</summary>
    public static float VisibleShare(World world, Node target)
    {
        var inFront = world.DrawOrder
            .SkipWhile(node => node != target)
            .Where(node => !node.IsWithin(target) && OpacityOf(node) > 0.9f && node.WorldFrame.Overlaps(target.WorldFrame))
            .ToList();
        var own = target.Descendants().Prepend(target).Where(node => node.IsShown).ToList();
        var painted = Samples(target.WorldFrame).Where(point => own.Any(node => Paints(node, point))).ToList();
        return painted.Count == 0 ? 0 : painted.Count(point => !inFront.Any(node => Paints(node, point))) / (float)painted.Count;
    }

    static bool Paints(Node node, Vector2 worldPoint) =>
        node.Get<Image>() is { Enabled: true, Fit: false, Sprite: { } sprite } && sprite.Mask.Contains(node.ToLocal(worldPoint));

    static float OpacityOf(Node? node) => node is null ? 1 : node.Opacity * OpacityOf(node.Parent);

    static IEnumerable<Vector2> Samples(Box room) =>
        from row in Enumerable.Range(0, SamplesPerSide)
        from column in Enumerable.Range(0, SamplesPerSide)
        select room.At((column + 0.5f) / SamplesPerSide, (row + 0.5f) / SamplesPerSide);
}

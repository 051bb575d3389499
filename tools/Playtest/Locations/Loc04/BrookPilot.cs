namespace Brambleworks.Playtest;

/// <summary>
/// Steers the chart's ladybird. It looks a little way down the brook for the gap that is clear of every twig there, and
/// heads for the middle of the part of it that the ladybird can reach; if two twigs ahead leave no gap together, it looks
/// less far, so that it keeps clear of the nearer one first.
/// </summary>
/// <param name="lookAhead">World units below the ladybird that it keeps clear of.</param>
public sealed class BrookPilot(Robot robot, Loc04MG04 chart, float lookAhead = 160)
{
    /// <summary>Seconds that a pass down the brook may take.</summary>
    const float Patience = 40;

    /// <summary>World units that it keeps from a twig.</summary>
    const float Margin = 4;

    Loc04MG04Bug Bug => chart.bug;

    /// <summary>Where across the world the ladybird's middle should be about now: -1 left of it, 1 right of it, else 0.</summary>
    public int Way()
    {
        var frame = Bug.Node.WorldFrame;
        for (var ahead = lookAhead; ahead >= 1; ahead /= 2)
        {
            if (Gap(frame.Min.Y - ahead, frame.Max.Y, frame.Centre.X, frame.Size.X) is not { } gap)
                continue;
            var (least, most) = (gap.Min + frame.Size.X / 2 + Margin, gap.Max - frame.Size.X / 2 - Margin);
            return frame.Centre.X < least ? 1 : frame.Centre.X > most ? -1 : 0;
        }
        return 0;
    }

    /// <summary>
    /// Until the chart is won, moves the ladybird with <paramref name="move"/>, which is given -1 for left, 1 for right
    /// or 0 for neither, and lets at least a frame pass.
    /// </summary>
    public void Steer(Action<int> move)
    {
        var until = robot.World.Clock.Time + Patience;
        while (!chart.IsFinished)
        {
            if (robot.World.Clock.Time > until)
                throw robot.Failure("the ladybird has not reached the ribbon");
            move(Way());
        }
    }

    /// <summary>The widest stretch across, wide enough for the ladybird and nearest to it, that no twig between two heights crosses.</summary>
    (float Min, float Max)? Gap(float low, float high, float near, float width)
    {
        var twigs = Bug.Track.Branches.Select(twig => twig.Node.WorldFrame)
            .Where(twig => twig.Max.Y > low && twig.Min.Y < high)
            .OrderBy(twig => twig.Min.X)
            .ToList();
        List<(float Min, float Max)> gaps = [];
        var from = float.NegativeInfinity;
        foreach (var twig in twigs)
        {
            if (twig.Min.X > from)
                gaps.Add((from, twig.Min.X));
            from = Math.Max(from, twig.Max.X);
        }
        gaps.Add((from, float.PositiveInfinity));
        return gaps.Where(gap => gap.Max - gap.Min > width + 2 * Margin)
            .OrderBy(gap => near < gap.Min ? gap.Min - near : near > gap.Max ? near - gap.Max : 0)
            .Cast<(float, float)?>()
            .FirstOrDefault();
    }
}

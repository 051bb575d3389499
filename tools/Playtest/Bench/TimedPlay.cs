using System.Diagnostics;

namespace Brambleworks.Playtest;

/// <summary>
/// Plays a location in the window. To be quick it draws only the frames that it times: those that follow a change of view
/// which it has not seen before, and a stretch of idling in each area.
/// </summary>
sealed class TimedPlay(Robot robot, WindowVenue venue, Walkthrough walkthrough)
{
    const int FramesOfAChange = 24, IdleFrames = 60;
    const float SecondsToSettle = 4;

    readonly HashSet<View> seenViews = [];
    readonly HashSet<string> seenAreas = [];
    readonly Stopwatch frame = new();
    int framesToDraw;
    LocSmoothCamera2D? rig;

    public void Run()
    {
        var walk = new Walk(robot, walkthrough);
        walk.Enter();
        walk.Explorer.Looking += Idle;

        // What an action brought onto the screen must not be charged to the next change of view.
        walk.Acted += _ => venue.Show(robot.World);
        robot.Stepping += frame.Restart;
        robot.Stepped += TimeChange;
        walk.Finish();
        robot.Stepping -= frame.Restart;
        robot.Stepped -= TimeChange;

        // A player sees what follows the location, and only a frame shown lets the device delete what the location held.
        venue.ShowUntilLoaded(robot.World);
    }

    void TimeChange()
    {
        if (robot.Scene != walkthrough.Location)
            return;
        if (rig != LocSmoothCamera2D.Instance)
        {
            Arrive();
            return;
        }
        var view = View.Current;
        if (seenViews.Add(view) || view.IsLoading)
            framesToDraw = FramesOfAChange;
        if (framesToDraw-- <= 0)
            return;
        venue.Show(robot.World);
        var place = $"{walkthrough.Location} {view.Puzzle ?? view.CloseUp ?? view.Area}";
        Readings.Send(Readings.HitchMs, frame.Elapsed.TotalMilliseconds, place);
    }

    /// <summary>The rest of a location loads while a player takes in its first view. The robot would not wait.</summary>
    void Arrive()
    {
        rig = LocSmoothCamera2D.Instance;
        seenViews.Add(View.Current);
        venue.ShowUntilLoaded(robot.World);
    }

    void Idle(string area)
    {
        if (Areas.IndexOf(area) <= 0 || !seenAreas.Add(area))
            return;
        robot.Wait(SecondsToSettle);
        venue.ShowUntilLoaded(robot.World);
        var times = new double[IdleFrames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(times);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Readings.Send(Readings.AllocBytes, (double)allocated / IdleFrames, $"{walkthrough.Location} {area}");
        Readings.Send(Readings.FrameMs, Readings.Median(times), $"{walkthrough.Location} {area}");
    }

    void Draw(Span<double> times)
    {
        foreach (ref var time in times)
        {
            frame.Restart();
            robot.World.Step();
            venue.Show(robot.World);
            time = frame.Elapsed.TotalMilliseconds;
        }
    }

    readonly record struct View(string? Area, string? CloseUp, string? Puzzle, bool IsLoading)
    {
        public static View Current => new(LocSmoothCamera2D.Instance.currentArea, HiddenPanelsManager.Instance.target?.Name,
            MiniGameManager.Instance.activeMG?.Name, MiniGameManager.Instance.loading);
    }
}

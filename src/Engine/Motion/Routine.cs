namespace Brambleworks.Engine;

/// <summary>A sequence of steps with waits between them; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int generation;
    readonly IEnumerator<Wait> steps;
    double gameTime, realTime;
    bool begun, stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps) =>
        (this.owner, generation, this.steps) = (owner, owner.RoutineGeneration, steps.GetEnumerator());

    public bool IsRunning => !stopped && owner.IsAlive && owner.RoutineGeneration == generation;

    public void Stop() => stopped = true;

    internal void Resume(Clock clock)
    {
        try
        {
            if (!IsRunning || begun && !steps.Current.IsOver(clock.Time - gameTime, clock.RealTime - realTime))
                return;
            (begun, gameTime, realTime) = (true, clock.Time, clock.RealTime);
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error($"{owner}: {failure}");
        }
    }

    /// <summary>Lets a routine that is over run its finally blocks, and tells whether it was.</summary>
    internal bool Retire()
    {
        if (!IsRunning)
            Log.Guard(steps, static unfinished => unfinished.Dispose());
        return !IsRunning;
    }
}

/// <summary>Resumes a world's routines in the order in which they began.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(owner.World.Clock);
        return routine;
    }

    public void Resume(Clock clock)
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume(clock);
        routines.RemoveAll(static routine => routine.Retire());
    }
}

namespace Brambleworks.Engine;

/// <summary>
/// Looks or behaviour on a node. It is created when its node is first shown, started before its first frame, and runs
/// while it is enabled and its node is shown.
/// </summary>
public abstract class Component
{
    Node? node;
    bool created, destroyed;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public World World => Node.Stage.World;

    /// <summary>The node's name.</summary>
    public string Name => Node.Name;

    /// <summary>False from the moment that it or its node is destroyed.</summary>
    public bool IsAlive => !destroyed && node is { IsAlive: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Created, enabled and shown.</summary>
    public bool IsLive => IsSwitchedOn && !destroyed;

    internal bool IsSwitchedOn { get; private set; }
    internal bool IsStarted { get; private set; }

    /// <summary>Rises whenever the component's routines are stopped; a routine of an earlier generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Removes this component and leaves its node. It counts as absent at once.</summary>
    public void Destroy()
    {
        if (destroyed)
            return;
        destroyed = true;
        node?.Stage.Bury(this);
    }

    /// <summary>
    /// Runs the first step at once and the others as their waits end. The routine ends with this component, or when
    /// the node is hidden.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Scheduler.Start(this, steps);

    /// <summary>A routine of one wait and one action.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Plays a clip on this component's node, as one of its routines.</summary>
    public Playback Tween(Clip clip, bool realTime = false)
    {
        var playback = new Playback(clip, Node);
        Run(Steps());
        return playback;

        IEnumerable<Wait> Steps()
        {
            try
            {
                for (playback.Advance(0); playback.IsPlaying; playback.Advance(realTime ? Clock.RealDelta : World.Clock.Delta))
                    yield return Wait.NextFrame;
            }
            finally
            {
                playback.Stop();
            }
        }
    }

    public void StopRoutines() => RoutineGeneration++;

    public override string ToString() => $"{GetType().Name} on {node}";

    /// <summary>Once, when the node is first shown. Other components of the scene may not be created yet.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame. Everything that the scene shows is created by now.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/> and routine of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A last word before creation; false refuses it.</summary>
    private protected virtual bool Admit() => true;

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} cannot be added a second time.");

    /// <summary>Brings the life cycle in line with the node's and the component's switches.</summary>
    internal void Refresh()
    {
        if (!IsAlive || Node.Stage.Postpones(this))
            return;
        if (!created && Node.IsShown)
        {
            if (!Admit())
                return;
            created = true;
            Node.Stage.Enlist(this);
            Log.Guard(this, static component => component.OnCreate());
        }
        if (!Node.IsShown)
            StopRoutines();
        if (IsAlive)
            Switch(created && Enabled && Node.IsShown);
    }

    internal void Start()
    {
        IsStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Tick(Phase phase)
    {
        if (phase == Phase.Frame)
            OnFrame();
        else if (phase == Phase.LateFrame)
            OnLateFrame();
        else
            OnPhysicsStep();
    }

    internal void End()
    {
        Switch(false);
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
        Node.Components.Remove(this);
    }

    void Switch(bool on)
    {
        if (IsSwitchedOn == on)
            return;
        IsSwitchedOn = on;
        Log.Guard(this, on ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}

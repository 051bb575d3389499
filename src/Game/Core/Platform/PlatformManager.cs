namespace Brambleworks.Game.Core;

/// <summary>A platform's own service, which is ticked and told of the program's life cycle.</summary>
public abstract class PlatformManager(IPlatformCoroutine platformCoroutine)
{
    static readonly WorldLocal<PlatformManager> InUse = new();

    public virtual bool SettingUp => false;

    /// <summary>Milliseconds between two ticks.</summary>
    public virtual int SuggestedTick => 100;

    /// <param name="beh">Runs the service's routines. Without one, an initter is made that also drives it.</param>
    public static PlatformManager GetPlatformHandler(IPlatformCoroutine? beh = null)
    {
        if (InUse.Value is { } manager)
            return manager;

        Log.Warning("Current platform is not supported by Platform. Stubbing");
        if (beh is not null)
            return InUse.Value = new DummyPlatformHandler(beh);

        var initter = new PlatformManagerInitter();
        InUse.Value = initter.platformManager = new DummyPlatformHandler(initter);
        new Node("PlatformManager").Add(initter);
        return InUse.Value;
    }

    public virtual void Init() { }

    public virtual void Tick() { }

    public virtual void OnQuit() { }

    public virtual void OnApplicationPause(bool pauseStatus) { }

    public virtual void OnApplicationFocus(bool focusStatus) { }

    public virtual void Shutdown() { }

    public void AfterSetup(Action? act) => platformCoroutine.Run(WaitForSetup(act));

    public IEnumerable<Wait> WaitForSetup(Action? act)
    {
        while (SettingUp)
            yield return Wait.NextFrame;
        act?.Invoke();
    }

    /// <summary>For a platform that needs no service.</summary>
    public sealed class DummyPlatformHandler(IPlatformCoroutine platformCoroutine) : PlatformManager(platformCoroutine);
}

/// <summary>Runs routines for a service that is no component. A routine is stopped through its handle.</summary>
public interface IPlatformCoroutine
{
    Routine Run(IEnumerable<Wait> steps);
}

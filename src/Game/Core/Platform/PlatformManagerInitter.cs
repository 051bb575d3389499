namespace Brambleworks.Game.Core;

/// <summary>Drives a <see cref="PlatformManager"/> for the rest of the run. Without one it does nothing.</summary>
public sealed class PlatformManagerInitter : Component, IPlatformCoroutine
{
    public PlatformManager? platformManager;

    PlatformManager? driven;

    public PlatformManager? Initialize()
    {
        if (driven is null && platformManager is not null)
        {
            driven = platformManager;
            driven.Init();
            World.Quitting += driven.OnQuit;
            World.FocusChanged += OnFocusChanged;
            Run(Tick(driven));
        }

        return driven;
    }

    protected override void OnCreate()
    {
        Node.OutlivesScene = true;
        Initialize();
    }

    protected override void OnDestroy()
    {
        if (driven is null)
            return;

        World.Quitting -= driven.OnQuit;
        World.FocusChanged -= OnFocusChanged;
    }

    /// <summary>Losing the focus is the nearest that a window comes to being paused.</summary>
    void OnFocusChanged(bool focused)
    {
        driven?.OnApplicationFocus(focused);
        driven?.OnApplicationPause(!focused);
    }

    static IEnumerable<Wait> Tick(PlatformManager manager)
    {
        while (true)
        {
            manager.Tick();
            yield return Wait.RealSeconds(manager.SuggestedTick / 1000f);
        }
    }
}

namespace Brambleworks.Game.Services;

/// <summary>Pauses the game for as long as its module's ad is up, and tries again after a load that has failed.</summary>
/// <param name="kind">The kind's name in the log.</param>
/// <param name="statusName">The same, in the line that reports a showing.</param>
public abstract class FullScreenAdController(string kind, string statusName) : Component
{
    IAdsModuleFullScreen? _module;
    Routine? loadingRoutine;

    public bool IsShowing { get; private set; }

    protected bool IsReloadPending => loadingRoutine is not null;

    public void SetModule(IAdsModuleFullScreen module)
    {
        LeaveModule();
        if (IsShowing)
            Unpause();
        _module = module;
        module.OnDisplayed += OnDisplayed;
        module.OnWatched += OnWatched;
        module.OnLoadFailed += OnLoadFailed;
        module.Load();
    }

    /// <summary>The ad was shown and closed, and the game is running again.</summary>
    protected abstract void OnWatchedToTheEnd();

    protected void Load() => _module?.Load();

    /// <summary>False when no ad is ready.</summary>
    protected bool TryShow(string placement)
    {
        if (_module is not { IsAvailable: true })
            return false;
        IsShowing = GameManager.Instance.gamePauseStatus = true;
        _module.Show(placement);
        return true;
    }

    protected override void OnDestroy() => LeaveModule();

    void LeaveModule()
    {
        _module?.OnDisplayed -= OnDisplayed;
        _module?.OnWatched -= OnWatched;
        _module?.OnLoadFailed -= OnLoadFailed;
    }

    /// <summary>An ad that could not be displayed is never closed, so no other report would end the pause.</summary>
    void OnDisplayed(object? sender, bool displayed)
    {
        if (!displayed)
            OnWatched(sender, watched: false);
    }

    void OnWatched(object? sender, bool watched)
    {
        Unpause();
        Log.Warning($"[ADS] {statusName} show status: {watched}");
        if (watched)
            OnWatchedToTheEnd();
    }

    /// <summary>A pause panel that was open before the ad keeps its own pause.</summary>
    void Unpause() => (IsShowing, GameManager.Instance.gamePauseStatus) = (false, OptionsPanel.InstanceOrNull is not null);

    void OnLoadFailed(object? sender, string error)
    {
        Log.Warning($"[ADS] {kind.ToUpperInvariant()} LOADING FAILED");
        if (IsReloadPending)
            return;
        Log.Info($"[ADS] Start {kind} delayed loading routine");
        loadingRoutine = After(GameManager.Instance.Settings.FailedLoadingDelay, () =>
        {
            loadingRoutine = null;
            Load();
        });
    }
}

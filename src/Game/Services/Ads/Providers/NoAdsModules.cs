/*
 * Fills the module interfaces without any ad, so that callers run the same way with ads turned
 * off. Every report is made inside the call that causes it, with no wait and no failure.
 */
namespace Brambleworks.Game.Services;

/// <summary>Always ready, since it has nothing to load.</summary>
public abstract class NoAdsModule : AdsModule
{
    public override bool IsInitialized => true;

    public override bool IsAvailable => true;

    /// <summary>
    /// Listeners have to subscribe before calling this, since the event is raised before it
    /// returns.
    /// </summary>
    public override void Load() => ReportLoaded();
}

/// <summary>Only remembers whether it is meant to be showing.</summary>
public abstract class NoAdsInline(string? shownLine = null, string? hiddenLine = null) : NoAdsModule, IAdsModuleInline
{
    public bool IsShowing { get; private set; }

    public override void Show(string placement) => Switch(true, shownLine);

    public void Hide() => Switch(false, hiddenLine);

    /// <summary>
    /// Logs only a real change, so a repeated Show or Hide writes nothing. A kind that was given no
    /// lines stays silent but still keeps IsShowing right.
    /// </summary>
    void Switch(bool showing, string? line)
    {
        if (showing != IsShowing && line is not null)
            Log.Info(line);
        IsShowing = showing;
    }
}

/// <summary>Counts as watched the moment that it is asked for.</summary>
public abstract class NoAdsFullScreen : NoAdsModule, IAdsModuleFullScreen
{
    public event EventHandler<bool>? OnDisplayed, OnWatched;

    /// <summary>
    /// Keeps the order of a real ad, displayed first and then watched, though both come before Show
    /// returns.
    /// </summary>
    public override void Show(string placement)
    {
        OnDisplayed?.Invoke(this, true);
        OnWatched?.Invoke(this, true);
    }
}

public sealed class NoAds_Banner : NoAdsInline, IAdsModuleBanner;

public sealed class NoAds_MREC() : NoAdsInline("[NOADS] MREC Show", "[NOADS] MREC Hide"), IAdsModuleMREC;

public sealed class NoAds_Collapsible() : NoAdsInline("[NOADS] Collapsible Show", " Collapsible Hide"), IAdsModuleCollapsible;

public sealed class NoAds_Reward : NoAdsFullScreen, IAdsModuleReward;

public sealed class NoAds_Interstitial : NoAdsFullScreen, IAdsModuleInterstitial
{
    public int ShowsCount => 0;
}

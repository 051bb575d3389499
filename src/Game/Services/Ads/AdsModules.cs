namespace Brambleworks.Game.Services;

/// <summary>Loads and shows the ads of one kind through some network.</summary>
public interface IAdsModule
{
    event EventHandler? OnLoadSuccess;

    event EventHandler<string>? OnLoadFailed;

    event EventHandler<AdsManager.AdPaidInfo>? OnPaidRevenue;

    bool IsInitialized { get; }

    /// <summary>An ad is loaded and can be shown at once.</summary>
    bool IsAvailable { get; }

    void Load();

    void Show(string placement);
}

/// <summary>An ad that shares the screen with the game.</summary>
public interface IAdsModuleInline : IAdsModule
{
    bool IsShowing { get; }

    void Hide();
}

/// <summary>An ad that takes the screen until it is closed.</summary>
public interface IAdsModuleFullScreen : IAdsModule
{
    event EventHandler<bool>? OnDisplayed;

    /// <summary>True: it was shown and closed. False: it was not shown.</summary>
    event EventHandler<bool>? OnWatched;
}

public interface IAdsModuleBanner : IAdsModuleInline;

/// <summary>The medium rectangle.</summary>
public interface IAdsModuleMREC : IAdsModuleInline;

public interface IAdsModuleCollapsible : IAdsModuleInline;

public interface IAdsModuleReward : IAdsModuleFullScreen;

public interface IAdsModuleInterstitial : IAdsModuleFullScreen
{
    int ShowsCount { get; }
}

/// <summary>Starts a network and delivers its modules.</summary>
public interface IAdsProvider
{
    /// <summary>With no bundle when the start has failed.</summary>
    event EventHandler<AdsManager.AdsProviderModules?>? OnInitializedEvent;

    void Initialize();
}

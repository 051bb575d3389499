namespace Brambleworks.Game.Services;

/// <summary>The network that serves the ads. It reports on the game's own thread.</summary>
public interface IMediationSdk
{
    bool IsInitialized { get; }

    /// <param name="done">Told whether the start succeeded.</param>
    void Start(Action<bool> done);

    IFullScreenAd CreateFullScreenAd(AdFormat format, string unit);

    /// <summary>At the bottom centre of the screen. A new view loads its first ad by itself.</summary>
    IAdView CreateView(AdFormat format, string unit);
}

public enum AdFormat { Banner, Rectangle, Interstitial, Rewarded }

/// <summary>The ads of one unit.</summary>
public interface IAdUnit
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action<AdsManager.AdPaidInfo>? RevenuePaid;

    void Load();

    void Show(string placement);
}

public interface IFullScreenAd : IAdUnit
{
    event Action? Displayed, DisplayFailed, Hidden;
}

public interface IAdView : IAdUnit
{
    void SetLook(Colour background, float width);

    void Hide();
}

namespace Brambleworks.Game.Services;

/// <summary>The network that asks the player's consent to ads. It reports on the game's own thread.</summary>
public interface IConsentSdk
{
    bool CanRequestAds { get; }

    void UpdateConsentInformation(bool underAgeOfConsent, Action<ConsentError?> done);

    void ShowFormIfRequired(Action<ConsentError?> done);

    void Start(Action done);

    /// <summary>Of the standard size, at the bottom of the screen.</summary>
    IConsentBannerView CreateBannerView(string unit);
}

public sealed record ConsentError(int Code, string Message);

public enum BannerActivity { Impression, Click, FullScreenOpened, FullScreenClosed }

public interface IConsentBannerView
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    /// <summary>With an amount and a currency code.</summary>
    event Action<long, string>? Paid;

    event Action<BannerActivity>? Activity;

    string ResponseInfo { get; }

    void Load(IReadOnlyDictionary<string, string> extras);

    void Show();

    void Hide();
}

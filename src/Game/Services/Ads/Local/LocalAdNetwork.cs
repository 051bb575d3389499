namespace Brambleworks.Game.Services;

/// <summary>Both ad networks in one, on this device alone: it asks for consent and serves the game's own house cards.</summary>
public sealed class LocalAdNetwork : PersistentSingleton<LocalAdNetwork>, IMediationSdk, IConsentSdk
{
    const string ConsentKey = "ADS_CONSENT", Given = "given", Refused = "refused";

    /// <summary>It answers a moment later, as a network would, and never from inside the call.</summary>
    const float AnswerSeconds = 0.25f;

    /// <summary>The player has said no, now or in an earlier run.</summary>
    public event Action? ConsentRefused;

    [Flags]
    public enum Fault { None = 0, Consent = 1, Start = 2, Load = 4, Display = 8 }

    /// <summary>What is to go wrong, for trying the game against a network that lets it down.</summary>
    public Fault Faults { get; set; }

    public bool IsInitialized { get; private set; }

    public bool CanRequestAds => Consent == Given;

    string Consent => World.Preferences.GetString(ConsentKey);

    /// <summary>Nothing is served without consent, so the start waits for it.</summary>
    void IMediationSdk.Start(Action<bool> done)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => CanRequestAds);
            done(IsInitialized = !Faults.HasFlag(Fault.Start));
        }
    }

    public IFullScreenAd CreateFullScreenAd(AdFormat format, string unit) => new HouseFullScreenAd(this, format);

    public IAdView CreateView(AdFormat format, string unit)
    {
        var view = new HouseAdView(this, format);
        view.Load();
        return view;
    }

    public void UpdateConsentInformation(bool underAgeOfConsent, Action<ConsentError?> done) =>
        Answer(() => done(Faults.HasFlag(Fault.Consent) ? new ConsentError(1, "The consent could not be looked up.") : null));

    public void ShowFormIfRequired(Action<ConsentError?> done)
    {
        if (Consent != "" || !GameManager.Instance.Settings.HasAdUnits)
        {
            Conclude();
            return;
        }
        HouseCards.AskConsent(given =>
        {
            World.Preferences.SetString(ConsentKey, given ? Given : Refused);
            Conclude();
        });

        void Conclude()
        {
            if (Consent == Refused)
                ConsentRefused?.Invoke();
            done(null);
        }
    }

    void IConsentSdk.Start(Action done) => Answer(done);

    public IConsentBannerView CreateBannerView(string unit) => new HouseConsentBanner(new HouseAdView(this, AdFormat.Banner));

    internal void Answer(Action report) => After(AnswerSeconds, report);
}

/*
 * Drives a single banner view through a cycle of load, show and hide, with Status as the only
 * record of where it stands. The constructor starts the first load, and the view's events later
 * move Status on and are passed up as the module's reports. Each load allows one showing: Show
 * needs Loaded and leaves Shown, and another Load is needed before it works again. Hide takes the
 * view off the screen without touching Status.
 */
namespace Brambleworks.Game.Services;

/// <summary>The consent network's collapsible banner. No provider delivers it.</summary>
public sealed class ConsentNetwork_Collapsible : AdsModule, IAdsModuleCollapsible
{
    const string test_id = "test/collapsible", NetworkName = "consent_network";

    readonly IConsentSdk sdk;
    readonly string _unitID;
    IConsentBannerView? _bannerView;
    string _currentPlacement = "";

    public ConsentNetwork_Collapsible(IConsentSdk sdk, string unitID)
    {
        (this.sdk, _unitID) = (sdk, unitID == "" ? test_id : unitID);
        Load();
    }

    /// <summary>
    /// NotInitialized lasts only until the constructor calls Load. Initialized is reached only by a
    /// failed load, and from there Load may be tried again.
    /// </summary>
    public enum BannerStatus { NotInitialized, Initialized, LoadingProcess, Loaded, Shown }

    public BannerStatus Status { get; private set; }

    public override bool IsInitialized => Status != BannerStatus.NotInitialized;

    public override bool IsAvailable => Status == BannerStatus.Loaded;

    public bool IsShowing => Status == BannerStatus.Shown;

    public override void Load()
    {
        // A load under way, or an ad not yet shown, is kept. Shown is let through, so calling Hide
        // and then Load after a showing fetches a fresh ad.
        if (Status is BannerStatus.LoadingProcess or BannerStatus.Loaded)
            return;
        Status = BannerStatus.LoadingProcess;
        // The view is made once and reused, so its events are subscribed once and each report
        // arrives a single time.
        _bannerView ??= CreateView();
        Say("collapsible Loading banner ad");
        _bannerView.Load(new Dictionary<string, string> { ["collapsible"] = "bottom" });
        // Keeps the view off the screen while it loads, and takes down an ad that is still
        // showing. It appears only through Show.
        Hide();
    }

    public override void Show(string placement)
    {
        // A show that comes too early is dropped: it is neither remembered for later nor does it
        // start a load.
        if (!IsAvailable)
        {
            Say("Collapsible banner hasn't loaded yet");
            return;
        }
        Say("Collapsible Showing banner view.");
        _currentPlacement = placement;
        _bannerView?.Show();
        Status = BannerStatus.Shown;
    }

    /// <summary>The status stays until the next load.</summary>
    public void Hide()
    {
        Say("Collapsible Hiding banner view.");
        _bannerView?.Hide();
    }

    static void Say(string line) => Log.Info(ConsentNetworkAdsProvider.LogPrefix + line);

    static void OnActivity(BannerActivity activity) => Say("collapsible Banner view " + activity switch
    {
        BannerActivity.Impression => "recorded an impression.",
        BannerActivity.Click => "was clicked.",
        BannerActivity.FullScreenOpened => "full screen content opened.",
        _ => "full screen content closed.",
    });

    IConsentBannerView CreateView()
    {
        Say("Collaprislbe Creating banner view.");
        var view = sdk.CreateBannerView(_unitID);
        view.Loaded += OnLoaded;
        view.LoadFailed += OnFailedToLoad;
        view.Paid += OnPaid;
        view.Activity += OnActivity;
        Say($"Collapsible Banner view created with id: {_unitID}");
        return view;
    }

    void OnLoaded()
    {
        Say($"collapsible Banner view loaded an ad with response : {_bannerView?.ResponseInfo}");
        Status = BannerStatus.Loaded;
        ReportLoaded();
    }

    void OnFailedToLoad(string error)
    {
        Log.Error($"{ConsentNetworkAdsProvider.LogPrefix}collapsible Banner view failed to load an ad with error : {error}");
        Status = BannerStatus.Initialized;
        ReportLoadFailed(error);
    }

    /// <summary>
    /// Credits the placement of the latest successful Show, which is empty before the first one.
    /// The currency goes only to the log.
    /// </summary>
    void OnPaid(long amount, string currency)
    {
        Say($"collapsible Banner view paid {amount} {currency}.");
        ReportPaid(new(NetworkName, _currentPlacement, "collapsible_banner", amount));
    }
}

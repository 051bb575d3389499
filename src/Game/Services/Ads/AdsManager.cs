/*
 * Gives each kind of ad one current module and ties the showing of ads to the game's events.
 * OnCreate starts with the ad-free provider, and OnStart then starts two networks, whose answers
 * come in through OnAdsProviderInitialized. Install takes from an answer the kinds that _mode
 * still allows, moves the revenue subscription to the new module and passes it to that kind's
 * controller. The banner has no controller: OnPhysicsStep shows or hides it directly. DeactivateAd
 * swaps the ad-free modules back in and clears their bits, so that a late answer can't undo it.
 */
namespace Brambleworks.Game.Services;

/// <summary>Keeps one current module for each kind of ad, and decides when each is shown.</summary>
public sealed partial class AdsManager(IMediationSdk mediation, IConsentSdk consentNetwork) : PersistentSingleton<AdsManager>
{
    /// <summary>
    /// One live hider that asks for it is enough to keep the banner down. Destroyed ones are passed
    /// over, so a stale entry has no effect.
    /// </summary>
    public AdsBannerHider[] _bannerHiders = [];

    readonly AdsManagerMREC _mrecController = new();
    readonly AdsManagerCollapsible _collapsController = new();
    readonly AdsManagerInterstitial _interController = new();
    readonly AdsManagerReward _rewardController = new();
    readonly NoAdsProvider _noAdsProvider = new();
    /// <summary>
    /// Changed only through Install, because the controllers keep references of their own that must
    /// match.
    /// </summary>
    readonly AdsProviderModules _adsConfig = new();

    /// <summary>The kinds that a provider may still serve.</summary>
    ConfigMode _mode = ConfigMode.All;

    public event EventHandler<AdPaidInfo>? OnAdsPaidRevenue;

    /// <summary>
    /// Read from the current module, so a swap to another module also switches to that module's
    /// count.
    /// </summary>
    public int InterstitialShowsCount => _adsConfig.Interstitial?.ShowsCount ?? 0;

    /// <summary>An interstitial or a rewarded video has the screen.</summary>
    public bool IsCoveringScreen => _interController.IsShowing || _rewardController.IsShowing;

    static GameManager Game => GameManager.Instance;

    /// <summary>True when any of the kinds is on.</summary>
    public bool IsModeActive(ConfigMode mode) => (_mode & mode) != 0;

    /// <summary>
    /// Sets the bit and nothing else: the modules in place stay until a provider next answers.
    /// </summary>
    public void ActivateMode(ConfigMode mode) => _mode |= mode;

    public void DeactivateMode(ConfigMode mode) => _mode &= ~mode;

    public bool IsRewardAvailable() => _adsConfig.Reward?.IsAvailable == true;

    public bool IsInterstitialAvailable() => _adsConfig.Interstitial?.IsAvailable == true;

    /// <summary>
    /// The caller isn't told whether a video started. With none ready, or with one already up, the
    /// callback isn't run.
    /// </summary>
    public void ShowReward(Action? successCallback, string place) => _rewardController.Show(successCallback, place);

    public void ShowMREC(float sec, string placement) => _mrecController.Show(sec, placement);

    public void ActivateInterstitialTimer(bool show)
    {
        _interController.ActivateTimer();
        if (show)
            OfferInterstitial("first showing");
    }

    /// <summary>Hands the kinds to the ad-free modules, and keeps any provider from taking them back.</summary>
    public void DeactivateAd(ConfigMode mode)
    {
        // Must come before the swap: afterwards the manager holds the ad-free module and can no
        // longer reach the banner on the screen.
        if (mode.HasFlag(ConfigMode.Banners))
            _adsConfig.Banner?.Hide();
        Install(_noAdsProvider.Modules, mode);
        DeactivateMode(mode);
    }

    /// <summary>Only the rewarded videos stay.</summary>
    public void ActicateNoAds()
    {
        // 31 without 8 leaves 23: banners, rectangle, interstitials and collapsible.
        DeactivateAd(ConfigMode.All & ~ConfigMode.Rewards);
        Log.Info("[ADS] NO ADS MODE ACTIVATE");
    }

    /// <summary>No ads at all: a reward is granted as soon as it is asked for.</summary>
    public void ActivateSuperNoAds()
    {
        ActicateNoAds();
        // From All, the first call leaves _mode at 8 and this one at 0, so Install then takes
        // nothing from a provider that answers later.
        DeactivateAd(ConfigMode.Rewards);
        Log.Info("[ADS] SUPER NO ADS MODE ACTIVATE");
    }

    protected override void OnCreate()
    {
        Node.Add(_mrecController);
        Node.Add(_collapsController);
        Node.Add(_interController);
        // A rewarded video watched to the end restarts the interstitial cooldown too, so the two
        // don't follow each other closely.
        Node.Add(_rewardController).OnWatchComplete += _interController.UpdateLastTimeShow;
        Initialize(_noAdsProvider);
    }

    protected override void OnStart()
    {
        Game.OnLocationChanged += OnLocationChanged;
        Game.OnHintRequested += ShowRewardToGetHint;
        Game.OnSkipMinigameRequested += ShowRewardToSkipMiniGame;
        // Where both networks offer a kind, the one that answers last serves it, whichever was
        // started first.
        Initialize(new ConsentNetworkAdsProvider(consentNetwork));
        Initialize(new MediationAdsProvider(mediation));
    }

    protected override void OnPhysicsStep()
    {
        // Decided afresh on each step, so Show and Hide reach the module again and again and it
        // must put up with repeats.
        if (_adsConfig.Banner is { IsInitialized: true } banner)
        {
            if (BannerMustHide())
                banner.Hide();
            else
                banner.Show("location");
        }
        if (Game.locationStatus)
            return;
        _mrecController.Hide();
        _collapsController.Hide();
    }

    protected override void OnDestroy()
    {
        // The game manager may be gone before this one, and then there is nothing left to
        // unsubscribe from.
        if (GameManager.InstanceOrNull is not { } game)
            return;
        game.OnLocationChanged -= OnLocationChanged;
        game.OnHintRequested -= ShowRewardToGetHint;
        game.OnSkipMinigameRequested -= ShowRewardToSkipMiniGame;
    }

    bool BannerMustHide() =>
        Array.Exists(_bannerHiders, static hider => hider is { IsAlive: true, HideBanner: true })
        || !Game.locationStatus
        || _adsConfig is { MREC.IsShowing: true } or { Collapsible.IsShowing: true };

    void OnLocationChanged(string locationName)
    {
        if (!Game.GetTutorialStatus())
            OfferInterstitial(locationName);
    }

    /// <summary>The camera may go on to a further area while an ad is up.</summary>
    void OfferInterstitial(string placement)
    {
        // The interstitial controller checks its cooldown and whether an ad is ready, but not
        // whether a video is already up.
        if (!IsCoveringScreen)
            _interController.ShowImmediately(placement);
    }

    /// <summary>
    /// The hint manager is looked up when the video has been watched, not when the hint is asked
    /// for, and by then the scene may have none.
    /// </summary>
    void ShowRewardToGetHint() =>
        ShowReward(() => Attempt.To(() => HintManager.Instance.CreateHint(), "[ADS] Hint Manager not exist EX: "), "hint");

    void ShowRewardToSkipMiniGame() =>
        ShowReward(() => Attempt.To(() => SkipMG.Instance.Skip(), "[ADS] MG not exist. EX: "), "skip_mini_game");

    void Initialize(IAdsProvider provider)
    {
        // Subscribed before the start, so that an answer given during Initialize itself is heard.
        provider.OnInitializedEvent += OnAdsProviderInitialized;
        provider.Initialize();
    }

    void OnAdsProviderInitialized(object? sender, AdsProviderModules? config)
    {
        var provider = (IAdsProvider)sender!;
        // Each start takes one answer. After a failed one the modules already in place go on
        // serving.
        provider.OnInitializedEvent -= OnAdsProviderInitialized;
        if (config is null)
        {
            Log.Error($"[ADS] Ads provider {provider.GetType().Name} initialize failed");
            return;
        }
        Log.Info($"[ADS] Ads provider initialized {provider.GetType().Name}");
        Install(config, _mode);
    }

    /// <summary>
    /// Kinds outside the mask keep their module: with Banners alone, only the banner can change,
    /// whatever else is offered.
    /// </summary>
    void Install(AdsProviderModules offer, ConfigMode kinds)
    {
        var now = _adsConfig;
        now.Interstitial = Swap(ConfigMode.Interstitials, now.Interstitial, offer.Interstitial, _interController.SetModule);
        now.Reward = Swap(ConfigMode.Rewards, now.Reward, offer.Reward, _rewardController.SetModule);
        now.MREC = Swap(ConfigMode.MREC, now.MREC, offer.MREC, _mrecController.SetModule);
        now.Collapsible = Swap(ConfigMode.Collapsible, now.Collapsible, offer.Collapsible, _collapsController.SetModule);
        // No hand-over, as OnPhysicsStep reads the banner from _adsConfig.
        now.Banner = Swap(ConfigMode.Banners, now.Banner, offer.Banner, handOver: null);

        T? Swap<T>(ConfigMode kind, T? current, T? offered, Action<T>? handOver) where T : class, IAdsModule
        {
            // Stopping when the same module is offered again also keeps its revenue from being
            // subscribed, and so reported, twice.
            if (offered is null || offered == current || !kinds.HasFlag(kind))
                return current;
            current?.OnPaidRevenue -= AdPaidRevenueHandler;
            offered.OnPaidRevenue += AdPaidRevenueHandler;
            handOver?.Invoke(offered);
            return offered;
        }
    }

    void AdPaidRevenueHandler(object? sender, AdPaidInfo e) => OnAdsPaidRevenue?.Invoke(this, e);
}

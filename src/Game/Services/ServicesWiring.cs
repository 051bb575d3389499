namespace Brambleworks.Game.Services;

/// <summary>Which networks and which service the game uses, and what each location does with them.</summary>
public static class ServicesWiring
{
    const float RectangleSeconds = 5;

    /// <summary>After the game manager, which they all listen to.</summary>
    public static void CreateManagers()
    {
        var settings = GameManager.Instance.Settings;
        CreateAds(settings);
        CreateAnalytics(settings);
        new Node(nameof(CheatManager)).Add(new CheatManager());
    }

    public static void AddToLocation(Node hud, Location location)
    {
        var signals = new Node("Signals");

        // The interstitial timer starts after a while of play, or sooner if the free hints run out.
        var timer = signals.Add(new AdsConnector_InterTimerActivator());
        signals.Add(new SignalInterstitialStart()).OnSignal += timer.Activate;
        signals.Add(new SignalHintsCount { _targetCount = 0 }).OnSignal += timer.Activate;

        // The rectangle comes at a few breathers, when something has just been achieved.
        foreach (var breather in location.Breathers().Append(new SignalInterstitialsCount { _countToSignal = 5 }))
            signals.Add(breather).OnSignal += ShowRectangle;

        if (CheatManager.Instance.active)
            Cheatmanager_2.AddTo(hud);
    }

    static void ShowRectangle()
    {
        if (!GameManager.Instance.GetTutorialStatus())
            AdsManager.Instance.ShowMREC(RectangleSeconds, "breather");
    }

    static void CreateAds(GameSettings settings)
    {
        var network = new Node(nameof(LocalAdNetwork)).Add(new LocalAdNetwork());
        var node = new Node(nameof(AdsManager));
        var ads = node.Add(new AdsManager(mediation: network, consentNetwork: network)
        {
            _bannerHiders =
            [
                node.Add(new AdsBannerHider_Tutorial()),
                node.Add(new AdsBannerHider_MiniGame()),
                .. Launch.Locations.SelectMany(location => location.CrampedAreas.Select(area => node.Add(
                    new AdsBannerHider_Location { _sceneIndex = location.Number, _location = Areas.NameOf(area) }))),
            ],
        });

        // No sign may promise a video that will not come.
        network.ConsentRefused += ads.ActivateSuperNoAds;
        if (!settings.HasAdUnits)
            ads.ActivateSuperNoAds();
        else if (settings.ID_Reward == "")
            ads.DeactivateAd(AdsManager.ConfigMode.Rewards);
    }

    static void CreateAnalytics(GameSettings settings)
    {
        var world = World.Current;
        var node = new Node(nameof(AnalytickManager));
        var provider = node.Add(new ExtendedEventAnalyticProvider(new LocalAnalyticsService(world.DataFolder)));
        if (settings.AnalyticsAppKey != "")
            provider.credentials.Add(new(world.Shell.Platform, settings.AnalyticsAppKey));
        node.Add(new AnalytickManager { _analyticsProvider = provider });
    }
}

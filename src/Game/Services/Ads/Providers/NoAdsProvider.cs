namespace Brambleworks.Game.Services;

/// <summary>Serves every kind at once, with modules that show nothing and never fail.</summary>
public sealed class NoAdsProvider : AdsProvider
{
    public AdsManager.AdsProviderModules Modules { get; } = new()
    {
        Banner = new NoAds_Banner(),
        MREC = new NoAds_MREC(),
        Collapsible = new NoAds_Collapsible(),
        Interstitial = new NoAds_Interstitial(),
        Reward = new NoAds_Reward(),
    };

    public override void Initialize() => Deliver(Modules);
}

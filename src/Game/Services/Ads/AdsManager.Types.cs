namespace Brambleworks.Game.Services;

public sealed partial class AdsManager
{
    [Flags]
    public enum ConfigMode { None = 0, Banners = 1, MREC = 2, Interstitials = 4, Rewards = 8, Collapsible = 16, All = 31 }

    /// <summary>One paid impression, with its revenue as the network reports it.</summary>
    public sealed record AdPaidInfo(string Network, string Placement, string AdType, double Revenue);

    /// <summary>A module for each kind that a provider serves.</summary>
    public sealed record AdsProviderModules
    {
        public IAdsModuleInterstitial? Interstitial { get; set; }
        public IAdsModuleReward? Reward { get; set; }
        public IAdsModuleBanner? Banner { get; set; }
        public IAdsModuleMREC? MREC { get; set; }
        public IAdsModuleCollapsible? Collapsible { get; set; }
    }
}

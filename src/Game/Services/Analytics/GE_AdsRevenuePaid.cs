namespace Brambleworks.Game.Services;

/// <summary>An event that describes a paid ad impression.</summary>
public interface IAdsRevenueEventParams
{
    string Network { get; }
    string Placement { get; }
    string AdType { get; }
    double Revenue { get; }
}

/// <summary>An ad was shown and paid for.</summary>
public sealed class GE_AdsRevenuePaid(AdsManager.AdPaidInfo info) : GameEventBase, IAdsRevenueEventParams
{
    public override string EventName => "ads_revenue_paid";
    public string Network => info.Network;
    public string Placement => info.Placement;
    public string AdType => info.AdType;
    public double Revenue => info.Revenue;
}

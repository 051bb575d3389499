namespace Brambleworks.Game.Services;

/// <summary>Where the events go. It takes them whether or not it has been initialized.</summary>
public interface IAnalyticsService
{
    /// <summary>The least level of the lines that the service logs about itself.</summary>
    LogLevel LogLevel { get; set; }

    void Initialize(string applicationKey, Action complete);

    /// <param name="parameters">Each is a bool, a long, a string or a double.</param>
    void CustomEvent(string name, OrderedDictionary<string, object> parameters);

    void AdImpression(string network, double revenue, string placement, string adUnit);
}

/// <summary>The service's application key for one platform. Not a record, whose text would give the key away.</summary>
public sealed class AnalyticsCredentials(PlatformKind platform, string key)
{
    public PlatformKind Platform => platform;
    public string Key => key;
}

/// <summary>An event that describes a paid ad impression.</summary>
public interface IAdsRevenueEventParams
{
    string Network { get; }
    string Placement { get; }
    string AdType { get; }
    double Revenue { get; }
}

public sealed class GE_AdsRevenuePaid(AdsManager.AdPaidInfo info) : GameEventBase, IAdsRevenueEventParams
{
    public override string EventName => "ads_revenue_paid";
    public string Network => info.Network;
    public string Placement => info.Placement;
    public string AdType => info.AdType;
    public double Revenue => info.Revenue;
}

public sealed class AnalyticsSdkManager : Component;

public sealed class EngineAnalyticsManager : Component;

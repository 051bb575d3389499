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

/*
 * Picks the platform's key to start the service, then sorts each event by the interfaces it
 * implements and sends it on. Sending does not wait for IsInitialized, as the service takes events
 * before its start too.
 */
namespace Brambleworks.Game.Services;

/// <summary>Turns events into calls of the service: one custom event carries them all, each named in a parameter.</summary>
public sealed class ExtendedEventAnalyticProvider(IAnalyticsService service) : Component
{
    const string CustomEventName = "extended_event";

    public LogLevel logLevel = LogLevel.Warning;
    public List<AnalyticsCredentials> credentials = [];

    public event EventHandler? OnInitializeComplete;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        // Set first, so that the level already holds while the service starts.
        service.LogLevel = logLevel;
        InitializeAnalytics(World.Shell.Platform);
    }

    /// <summary>
    /// The first entry for the platform is used. With none, the service is not started,
    /// IsInitialized stays false and OnInitializeComplete is not raised.
    /// </summary>
    public void InitializeAnalytics(PlatformKind platform)
    {
        if (credentials.Find(record => record.Platform == platform) is { } own)
            service.Initialize(own.Key, InitializationComplete);
    }

    /// <summary>
    /// The two tests are independent: an event with both interfaces is sent twice, once in each
    /// form. Null, or an event with neither, is ignored.
    /// </summary>
    public void SendEvent(GameEventBase? e)
    {
        if (e is ICustomEventParams custom)
            SendCustomEvent(custom);
        if (e is IAdsRevenueEventParams ad)
            service.AdImpression(ad.Network, ad.Revenue, ad.Placement, adUnit: ad.AdType);
    }

    /// <summary>Null for a value of a type that the service does not take.</summary>
    static object? OnTheWire(object? value) => value switch
    {
        bool or long or string or double => value,
        int whole => (long)whole,
        float single => (double)single,
        _ => null,
    };

    void InitializationComplete()
    {
        IsInitialized = true;
        OnInitializeComplete?.Invoke(this, EventArgs.Empty);
    }

    void SendCustomEvent(ICustomEventParams e)
    {
        OrderedDictionary<string, object> parameters = [];
        foreach (var (name, value) in e.GetParams())
        {
            // A value of another type is left out while the rest are sent. Add throws on a
            // repeated name, so the names from GetParams must differ.
            if (OnTheWire(value) is { } typed)
                parameters.Add(name, typed);
        }
        service.CustomEvent(CustomEventName, parameters);
    }
}

/*
 * Connects the game manager and the ads manager to the analytics provider. It subscribes at start
 * and unsubscribes when destroyed, and without a provider each event is dropped.
 */
namespace Brambleworks.Game.Services;

/// <summary>Passes the game's events and the paid ad impressions to the analytics provider, if there is one.</summary>
public sealed class AnalytickManager : PersistentSingleton<AnalytickManager>
{
    public ExtendedEventAnalyticProvider? _analyticsProvider;

    public void InitializeProviders() => _analyticsProvider?.Initialize();

    protected override void OnStart()
    {
        InitializeProviders();
        GameManager.Instance.OnGameEventCommited += OnGameEventReceived;
        AdsManager.Instance.OnAdsPaidRevenue += OnAdsPaidRevenue;
    }

    /// <summary>
    /// The other managers may already be gone at this point, so InstanceOrNull is used and a
    /// missing one is passed over.
    /// </summary>
    protected override void OnDestroy()
    {
        GameManager.InstanceOrNull?.OnGameEventCommited -= OnGameEventReceived;
        AdsManager.InstanceOrNull?.OnAdsPaidRevenue -= OnAdsPaidRevenue;
    }

    void OnGameEventReceived(object sender, GameEventBase e) => _analyticsProvider?.SendEvent(e);

    void OnAdsPaidRevenue(object? sender, AdsManager.AdPaidInfo e) => _analyticsProvider?.SendEvent(new GE_AdsRevenuePaid(e));
}

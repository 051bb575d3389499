/*
 * Gives modules and providers their events, together with the protected methods that raise them.
 * Only the class that declares an event can raise it, so subclasses have to go through these
 * methods. A provider makes a single kind of report: a set of modules when its start succeeded, or
 * null when it failed.
 */
namespace Brambleworks.Game.Services;

/// <summary>The reports that every module makes.</summary>
public abstract class AdsModule : IAdsModule
{
    public event EventHandler? OnLoadSuccess;

    public event EventHandler<string>? OnLoadFailed;

    public event EventHandler<AdsManager.AdPaidInfo>? OnPaidRevenue;

    public abstract bool IsInitialized { get; }

    public abstract bool IsAvailable { get; }

    public abstract void Load();

    public abstract void Show(string placement);

    protected void ReportLoaded() => OnLoadSuccess?.Invoke(this, EventArgs.Empty);

    protected void ReportLoadFailed(string error) => OnLoadFailed?.Invoke(this, error);

    protected void ReportPaid(AdsManager.AdPaidInfo impression) => OnPaidRevenue?.Invoke(this, impression);
}

/// <summary>The one report that every provider makes.</summary>
public abstract class AdsProvider : IAdsProvider
{
    /// <summary>
    /// The argument is null after a failed start, so a listener has to test it before taking
    /// modules from it.
    /// </summary>
    public event EventHandler<AdsManager.AdsProviderModules?>? OnInitializedEvent;

    public abstract void Initialize();

    protected void Deliver(AdsManager.AdsProviderModules modules) => OnInitializedEvent?.Invoke(this, modules);

    protected void ReportFailure() => OnInitializedEvent?.Invoke(this, null);
}

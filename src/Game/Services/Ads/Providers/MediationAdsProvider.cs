/*
 * Starts the network and answers with modules or a failure once the network reports back. The
 * modules are built only after a successful start, because the full-screen ones refuse to load
 * until the network is initialized.
 */
namespace Brambleworks.Game.Services;

/// <summary>Starts the mediation network, and delivers a module for each ad unit that the settings name.</summary>
public sealed class MediationAdsProvider(IMediationSdk sdk) : AdsProvider
{
    internal const string LogPrefix = "[MEDIATION] ";

    public override void Initialize() => sdk.Start(OnSDKInitialized);

    void OnSDKInitialized(bool success)
    {
        if (success)
            Deliver(ModulesFor(GameManager.Instance.Settings));
        else
            ReportFailure();
        Log.Info(LogPrefix + (success ? "Initialize SUCCESS" : "Initialize FAIL"));
    }

    /// <summary>
    /// An empty ID leaves its entry null, and no ad unit is created for it. Creating the banner or
    /// MREC view already sets off its first load, while the full-screen modules wait for a call to
    /// Load.
    /// </summary>
    AdsManager.AdsProviderModules ModulesFor(GameSettings settings) => new()
    {
        Interstitial = settings.ID_Interstital == "" ? null : new Mediation_Interstitial(sdk, settings.ID_Interstital),
        Reward = settings.ID_Reward == "" ? null : new Mediation_Reward(sdk, settings.ID_Reward),
        Banner = settings.ID_Banner == "" ? null : new Mediation_Banner(sdk, settings.ID_Banner),
        MREC = settings.ID_MREC == "" ? null : new Mediation_MREC(sdk, settings.ID_MREC),
    };
}

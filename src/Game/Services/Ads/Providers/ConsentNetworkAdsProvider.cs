namespace Brambleworks.Game.Services;

/// <summary>Asks for consent and then starts its network. It delivers no modules, and reports only a failure.</summary>
public sealed class ConsentNetworkAdsProvider(IConsentSdk sdk) : AdsProvider
{
    internal const string LogPrefix = "[CONSENT] ";

    public enum State { None, InitializingProcess, InitSuccess, InitFailed }

    public State InitState { get; private set; }

    public override void Initialize()
    {
        if (InitState is State.InitializingProcess or State.InitSuccess)
            return;
        InitState = State.InitializingProcess;
        sdk.UpdateConsentInformation(underAgeOfConsent: false, Then(() => sdk.ShowFormIfRequired(Then(InitConsentNetworkSdk))));
    }

    /// <summary>A callback that goes on to the next step, unless it is told of an error.</summary>
    Action<ConsentError?> Then(Action next) => error =>
    {
        if (error is null)
        {
            next();
            return;
        }
        Log.Error(LogPrefix + error);
        InitState = State.InitFailed;
        ReportFailure();
    };

    void InitConsentNetworkSdk()
    {
        if (!sdk.CanRequestAds)
            return;
        sdk.Start(() =>
        {
            InitState = State.InitSuccess;
            Log.Info(LogPrefix + "Initialize SUCCESS");
        });
    }
}

/*
 * Runs full-screen ads in a loop: load, show, and load again once the ad is hidden or fails to
 * display. The base module follows the loads, and this code adds the reports of display and
 * watching. The first Load has to come from outside, and after a failed load so does the next.
 */
namespace Brambleworks.Game.Services;

/// <summary>A full-screen ad of the mediation network. The next is loaded as soon as one is spent.</summary>
public abstract class MediationFullScreen : MediationModule<IFullScreenAd>, IAdsModuleFullScreen
{
    readonly IMediationSdk sdk;

    protected MediationFullScreen(IMediationSdk sdk, AdFormat format, string unitID)
        : base(sdk.CreateFullScreenAd(format, unitID), State.Initialized)
    {
        this.sdk = sdk;
        Unit.Displayed += () => OnDisplayed?.Invoke(this, true);
        Unit.DisplayFailed += OnDisplayFailed;
        Unit.Hidden += OnHidden;
    }

    public event EventHandler<bool>? OnDisplayed, OnWatched;

    /// <summary>
    /// The "or" joins the two states into one pattern, so the network must be initialized in both
    /// cases.
    /// </summary>
    protected override bool MayLoad => sdk.IsInitialized && Current is State.Initialized or State.LoadingFailed;

    /// <summary>
    /// With no ad ready the caller is told at once through OnWatched with false. OnDisplayed stays
    /// silent and no load is started.
    /// </summary>
    public override void Show(string placement)
    {
        if (IsAvailable)
            Unit.Show(placement);
        else
            OnWatched?.Invoke(this, false);
    }

    /// <summary>
    /// The next load is requested before listeners are told, so a listener that calls Load again
    /// finds one already under way.
    /// </summary>
    protected virtual void OnHidden()
    {
        LoadNext();
        OnWatched?.Invoke(this, true);
    }

    void OnDisplayFailed()
    {
        LoadNext();
        OnDisplayed?.Invoke(this, false);
    }

    /// <summary>
    /// A spent ad leaves the state at IsReady, which MayLoad refuses, so the state is set back
    /// before Load.
    /// </summary>
    void LoadNext()
    {
        Current = State.Initialized;
        Load();
    }
}

public sealed class Mediation_Reward(IMediationSdk sdk, string unitID)
    : MediationFullScreen(sdk, AdFormat.Rewarded, unitID), IAdsModuleReward;

/// <summary>Also counts the interstitials that this device has ever shown.</summary>
public sealed class Mediation_Interstitial(IMediationSdk sdk, string unitID)
    : MediationFullScreen(sdk, AdFormat.Interstitial, unitID), IAdsModuleInterstitial
{
    const string INTER_COUNT = "MEDIATION_INTER_COUNT";

    public int ShowsCount
    {
        get => World.Current.Preferences.GetInt(INTER_COUNT);
        set => World.Current.Preferences.SetInt(INTER_COUNT, value);
    }

    /// <summary>
    /// The count rises after OnWatched has been raised: a listener to the third interstitial's
    /// OnWatched still reads 2. An ad that fails to display is not counted.
    /// </summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        ShowsCount++;
    }
}

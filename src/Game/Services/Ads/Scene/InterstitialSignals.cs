namespace Brambleworks.Game.Services;

/// <summary>Fires once, a set time into the scene. The time stands still during the tutorial.</summary>
public sealed class SignalInterstitialStart : Signal
{
    float _reduceTime;

    protected override void OnCreate() => _reduceTime = GameManager.Instance.Settings.InterstitialFirstShowTime;

    protected override void OnFrame()
    {
        if (!GameManager.Instance.GetTutorialStatus() && (_reduceTime -= World.Clock.Delta) <= 0)
            RaiseAndEnd();
    }
}

/// <summary>Fires once, when the device has shown enough interstitials.</summary>
public sealed class SignalInterstitialsCount : Signal
{
    public required int _countToSignal;

    protected override void OnFrame()
    {
        if (AdsManager.Instance.InterstitialShowsCount >= _countToSignal)
            RaiseAndEnd();
    }
}

namespace Brambleworks.Game.Services;

/// <summary>Starts the interstitial timer when told to, and from then on at every start of a scene on this device.</summary>
public sealed class AdsConnector_InterTimerActivator : Component
{
    const string Flag = "inter_start";

    public void Activate()
    {
        Log.Info("[INTERSTITIAL_TIMER_ACTIVATOR] EXECUTING");
        var isFirst = World.Preferences.GetInt(Flag) == 0;
        if (isFirst)
            World.Preferences.SetInt(Flag, 1);
        AdsManager.Instance.ActivateInterstitialTimer(show: isFirst);
    }

    protected override void OnStart()
    {
        if (World.Preferences.GetInt(Flag) == 1)
            Activate();
    }
}

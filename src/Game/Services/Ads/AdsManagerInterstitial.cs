namespace Brambleworks.Game.Services;

/// <summary>Shows interstitials, no two closer together than the cooldown.</summary>
public sealed class AdsManagerInterstitial() : FullScreenAdController("interstitial", "INTERSTITIAL")
{
    float _lastTimeShow;
    bool _canShow;

    /// <summary>Restarts the cooldown, once in a run. Ads do not wait for it: only the cooldown holds them back.</summary>
    public void ActivateTimer()
    {
        if (!_canShow)
            UpdateLastTimeShow();
        _canShow = true;
    }

    public bool Show(string placement) => ShowImmediately(placement);

    /// <summary>True when an ad was asked to show.</summary>
    public bool ShowImmediately(string placement)
    {
        if (GameManager.Instance.sessionSecs - _lastTimeShow < GameManager.Instance.Settings.InterstitialCooldown)
            return false;
        if (TryShow(placement))
            return true;
        if (!IsReloadPending)
            Load();
        return false;
    }

    public void UpdateLastTimeShow() => _lastTimeShow = GameManager.Instance.sessionSecs;

    protected override void OnEnable() => UpdateLastTimeShow();

    protected override void OnWatchedToTheEnd() => UpdateLastTimeShow();
}

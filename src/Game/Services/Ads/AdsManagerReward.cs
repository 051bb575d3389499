namespace Brambleworks.Game.Services;

/// <summary>Shows a rewarded video, and pays the reward once it is watched.</summary>
public sealed class AdsManagerReward() : FullScreenAdController("reward", "Reward")
{
    Action? _callback;

    public event Action? OnWatchComplete;

    /// <summary>True when an ad was asked to show. With none ready, one is loaded and the request is dropped.</summary>
    public bool Show(Action? callback, string placement)
    {
        if (IsShowing)
            return false;
        _callback = callback;
        if (TryShow(placement))
            return true;
        Load();
        return false;
    }

    protected override void OnWatchedToTheEnd()
    {
        // The cooldown restarts first: a hint moves the camera, which would bring an interstitial on the video's heels.
        OnWatchComplete?.Invoke();
        (var reward, _callback) = (_callback, null);
        reward?.Invoke();
    }
}

namespace Brambleworks.Game.Services;

/// <summary>Shows the sign of a rewarded video only where one would really be played.</summary>
public sealed class NoAdsRewardSignController : Component
{
    public Node? _adsSign;

    protected override void OnPhysicsStep() => _adsSign?.Active =
        AdsManager.Instance.IsModeActive(AdsManager.ConfigMode.Rewards) && !GameManager.Instance.GetTutorialStatus();
}

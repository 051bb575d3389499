/*
 * Reports every second, while enabled, whether a hint has a target and can be paid for; the first
 * report comes one second after enabling.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>Tells, once a second, whether a hint can be given.</summary>
public sealed class HintAvailabilityChecker : Component
{
    const float CheckTimeOut = 1;

    public event Action<bool>? OnSetAvailableStatus;

    protected override void OnEnable() => Run(Watch());

    protected override void OnDisable() => StopRoutines();

    /// <summary>
    /// False only when no free hint is left, the rewards mode is active and no reward is available.
    /// </summary>
    static bool CanBePaidFor() =>
        HintManager.Instance.FreeHintsCount > 0
        || !AdsManager.Instance.IsModeActive(AdsManager.ConfigMode.Rewards)
        || AdsManager.Instance.IsRewardAvailable();

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckTimeOut);
            OnSetAvailableStatus?.Invoke(HintManager.Instance.IsHintAvailable() && CanBePaidFor());
        }
    }
}

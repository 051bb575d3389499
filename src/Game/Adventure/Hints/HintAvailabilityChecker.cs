namespace Brambleworks.Game.Adventure;

/// <summary>Tells, once a second, whether a hint can be given.</summary>
public sealed class HintAvailabilityChecker : Component
{
    const float CheckTimeOut = 1;

    public event Action<bool>? OnSetAvailableStatus;

    protected override void OnEnable() => Run(Watch());

    protected override void OnDisable() => StopRoutines();

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckTimeOut);
            OnSetAvailableStatus?.Invoke(HintManager.Instance.IsHintAvailable());
        }
    }
}

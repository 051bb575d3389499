namespace Brambleworks.Game.Adventure;

/// <summary>The count of free hints on the hint button. Hints are free during the tutorial, so it is hidden then.</summary>
public sealed class HintLabelController : Component
{
    const int MostShown = 99;

    public required Label _hintsCount;
    public required Node _labelLayout, _rewardSign;

    int? shownCount;

    /// <summary>Whether a hint beyond the free ones costs a rewarded video, whose sign then replaces the count of 0.</summary>
    public Func<bool> CostsAReward { get; init; } = () => false;

    protected override void OnPhysicsStep()
    {
        var count = HintManager.Instance.FreeHintsCount;
        _labelLayout.Active = !GameManager.Instance.GetTutorialStatus();
        _rewardSign.Active = count == 0 && CostsAReward();
        _hintsCount.Node.Active = !_rewardSign.Active;
        if (count != shownCount)
            (shownCount, _hintsCount.Text) = (count, count > MostShown ? $"{MostShown}+" : $"{count}");
    }
}

namespace Brambleworks.Game.Adventure;

/// <summary>The count of free hints on the hint button, or the sign of a video. It is hidden while all hints are free.</summary>
public sealed class HintLabelController : Component
{
    const int MostShown = 99;

    public required Label _hintsCount;
    public required Node _labelLayout, _rewardSign;

    int? shownCount;

    protected override void OnPhysicsStep()
    {
        var count = HintManager.Instance.FreeHintsCount;
        _labelLayout.Active =
            !GameManager.Instance.GetTutorialStatus() && AdsManager.Instance.IsModeActive(AdsManager.ConfigMode.Rewards);
        _rewardSign.Active = count == 0;
        _hintsCount.Node.Active = !_rewardSign.Active;
        if (count != shownCount)
            (shownCount, _hintsCount.Text) = (count, count > MostShown ? $"{MostShown}+" : $"{count}");
    }
}

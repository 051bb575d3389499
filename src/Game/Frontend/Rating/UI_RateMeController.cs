/*
 * Runs the star panel from opening to the store's prompt. The slider holds the rating: its changes
 * redraw the stars, and Rate converts the same value. Below MinRateToSend the excuse panel
 * replaces the stars; otherwise the panel closes and Review runs the store's steps over several
 * frames.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Asks for stars. A good rating leads on to the store's review prompt, a poor one to an apology.</summary>
public sealed class UI_RateMeController : SceneSingleton<UI_RateMeController>
{
    public required Node _blocker, _ratePanel, _excusePanel;
    public required Slider _slider;
    public required IReadOnlyList<Node> _stars;
    public required IReviewStore store;

    public bool IsOpen => _ratePanel.Active || _excusePanel.Active;

    public void Open()
    {
        _blocker.Active = _ratePanel.Active = true;
        // The slider is set before the call because UpdateStars counts from it. The direct call
        // clears the stars whether or not the assignment raises Changed.
        UpdateStars(_slider.Value = 0);
        GameManager.Instance.windowStatus = true;
        GameManager.Instance.Report(this, new GE_RateMeShowed());
    }

    public void Close()
    {
        _blocker.Active = _ratePanel.Active = _excusePanel.Active = false;
        OptionsPanel.ReleaseWindowFlag();
    }

    /// <summary>
    /// Rounds up, so any value above zero earns at least one star: with five stars, 0.5 gives 2.5
    /// and so 3. Only a slider at zero rates 0.
    /// </summary>
    public int ConvertSliderValueToRate() => (int)MathF.Ceiling(_slider.Value * _stars.Count);

    public void UpdateStars(float value)
    {
        for (var i = 0; i < _stars.Count; i++)
            _stars[i].Active = i < ConvertSliderValueToRate();
    }

    public void Rate()
    {
        var rating = ConvertSliderValueToRate();
        if (rating < GameManager.Instance.Settings.MinRateToSend)
        {
            (_excusePanel.Active, _ratePanel.Active) = (true, false);
        }
        else
        {
            Close();
            Run(Review(rating));
        }
        GameManager.Instance.Report(this, new GE_RateMeRated { Rate = rating });
    }

    protected override void OnStart() => _slider.Changed += UpdateStars;

    /// <summary>The title's keys can close the about panel from under it.</summary>
    protected override void OnDestroy()
    {
        // An active blocker means that Close has not run, so the window flag raised by Open still
        // has to be released.
        if (_blocker.Active && MainMenuManager.InstanceOrNull is not null)
            OptionsPanel.ReleaseWindowFlag();
    }

    IEnumerable<Wait> Review(int rating)
    {
        // The steps are held as functions so that the prompt is not launched until the request has
        // finished without an error.
        foreach (var begin in new Func<ReviewStep>[] { store.RequestReviewFlow, () => store.LaunchReviewFlow(rating) })
        {
            var step = begin();
            yield return Wait.Until(step.IsDone);
            if (step.Error is { } error)
            {
                Log.Error($"[RATE_ME]{error}");
                yield break;
            }
        }
        Log.Info("[RATE_ME] Complete successful");
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The way out of a puzzle: a button that answers after a minute or, if the settings say so, one that asks for an ad.
/// </summary>
public sealed class SkipMG : SceneSingleton<SkipMG>
{
    const float FullSeconds = 60;

    static readonly Colour NotYet = Colour.Hex(0xa8a8b0);

    public required Node skipButton, fill, skipRequestButton;

    public float fillTime;

    bool filling = true;

    public event Action? OnSkipMiniGameEvent;

    public void Skip()
    {
        fillTime = FullSeconds - 1;
        OnSkipMiniGameEvent?.Invoke();
    }

    public void SkipRequest() => GameManager.Instance.RequestSkipMiniGameTrigger();

    /// <summary>The fill stands still while the control is hidden.</summary>
    public void HideSkip(bool status)
    {
        Log.Info("sfs");
        filling = !status;
        ActivateSkipButtons(!status);
    }

    protected override void OnCreate()
    {
        skipButton.OnClick(Skip, Feedback.Swell).Interactable = false;
        skipButton.Tint = NotYet;
        skipRequestButton.OnClick(SkipRequest, Feedback.Swell);
        fill.Require<Image>().FillAmount = 0;
        ActivateSkipButtons(true);
    }

    protected override void OnFrame()
    {
        if (filling)
            Fill();
    }

    void ActivateSkipButtons(bool shown)
    {
        var byRequest = GameManager.Instance.Settings.MiniGameSkipRequestBtn;
        skipRequestButton.Active = shown && byRequest;
        skipButton.Active = fill.Active = shown && !byRequest;
    }

    void Fill()
    {
        fillTime += World.Clock.Delta;
        fill.Require<Image>().FillAmount = fillTime / FullSeconds;
        if (fillTime < FullSeconds)
            return;
        filling = false;
        skipButton.Require<Button>().Interactable = true;
        Tween(Clip.TintTo(Colour.White, 0.3f).With(Clip.Pop()).On(skipButton));
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The way out of a puzzle: a button that answers after a minute or, if the settings say so, one that asks for an ad.
/// </summary>
public sealed class SkipMG : SceneSingleton<SkipMG>
{
    const float FullSeconds = 60;

    /// <summary>How the button looks until it wakes: grey, and half seen through.</summary>
    static readonly Colour NotYet = Colour.Hex(0x8c8c96);

    const float AsleepOpacity = 0.6f;

    public required Node skipButton, fill, skipRequestButton;

    public float fillTime;

    bool filling = true, refusing;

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
        skipButton.Add(new EarlyPress(NotYetAwake));
        (skipButton.Tint, skipButton.Opacity) = (NotYet, AsleepOpacity);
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
        Tween(Clip.TintTo(Colour.White, 0.3f).With(Clip.FadeTo(1, 0.3f)).With(Clip.Pop()).On(skipButton));
    }

    /// <summary>A press before the button has woken says so: it shakes, and the bar that it waits for flashes.</summary>
    void NotYetAwake()
    {
        if (refusing)
            return;
        refusing = true;
        Sound.Play("item_reject_sound");
        Tween(Clip.Shake(0.35f).On(skipButton).With(Clip.Pop(0.35f, 0.3f).On(fill)).Then(Clip.Call(() => refusing = false)));
    }

    /// <summary>Hears the presses that the sleeping button itself ignores.</summary>
    sealed class EarlyPress(Action refuse) : Component, IClickable
    {
        public void OnPointerClick(PointerEvent pointer)
        {
            if (Node.Get<Button>() is { Interactable: false })
                refuse();
        }
    }
}

namespace Brambleworks.Game.Adventure;

/// <summary>Makes the effects that cover the whole screen. They hang on the scene's HUD, and end with it at the latest.</summary>
public sealed class FXManager : PersistentSingleton<FXManager>
{
    FadeTransition? _fadeTransition;

    /// <summary>The screen blurs and darkens while the music fades out.</summary>
    public void CreateBlurIn()
    {
        Effects.OnHud(ScreenCovers.BlurIn);
        SoundManager.Instance.AudioIn(false);
    }

    /// <summary>The screen clears while the music fades in.</summary>
    public void CreateBlurOut()
    {
        Effects.OnHud(ScreenCovers.BlurOut);
        SoundManager.Instance.AudioIn(true);
    }

    public void CreateFadeIn() => Effects.OnHud(ScreenCovers.Fade);

    /// <summary>A scene that has ended in the meantime needs no cover, and the next one must not get it.</summary>
    public void CreateBlurInWithDelay(int seconds)
    {
        var hud = Effects.Hud;
        After(seconds, () =>
        {
            if (hud.IsAlive)
                CreateBlurIn();
        });
    }

    /// <summary>Covers the screen, makes the transition and uncovers it; each half lasts <paramref name="time"/>.</summary>
    public void FadeTransition(float time, Action? transition)
    {
        if (_fadeTransition is not { IsAlive: true })
            _fadeTransition = Effects.OnHud(ScreenCovers.Transition).Require<FadeTransition>();
        _fadeTransition.Execute(time, transition);
    }

    /// <summary>The dark mode is only remembered: no platform has a filter for it.</summary>
    public void EnableCameraDarkModeFilter(bool value) { }
}

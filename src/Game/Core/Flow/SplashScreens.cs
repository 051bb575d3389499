namespace Brambleworks.Game.Core;

/// <summary>Holds the first scene on the screen for a while, then moves on.</summary>
public abstract class SplashScreen : Component
{
    const float Seconds = 4;

    public bool skipSplash;

    protected abstract void MoveOn();

    protected override void OnStart()
    {
        if (skipSplash)
            MoveOn();
        else
            After(Seconds, MoveOn);
    }
}

/// <summary>The splash that leads to the main menu.</summary>
public sealed class SplashScreenManager : SplashScreen
{
    protected override void MoveOn() => GameManager.Instance.LoadMainMenu();
}

/// <summary>The silent splash that leads straight into the active profile's game.</summary>
public sealed class SplashScreenManagerPreloader : SplashScreen
{
    protected override void OnStart()
    {
        SoundManager.Instance.ChangeBackgroundMusic("");
        CursorManager.Instance.HideCursor(true);
        base.OnStart();
    }

    protected override void MoveOn() => GameManager.Instance.LaunchProfile();
}

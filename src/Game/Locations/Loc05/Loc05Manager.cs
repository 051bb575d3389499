namespace Brambleworks.Game.Locations;

/// <summary>The start of location 5, and its end once the robot girl has her heart.</summary>
public sealed class Loc05Manager() : LocationManager(location: 5)
{
    /// <summary>From the heart to the fade, and from the fade to the next location.</summary>
    const float WatchSeconds = 4, FadeSeconds = 1;

    public bool IsEnding { get; private set; }

    public static new Loc05Manager Instance => (Loc05Manager)LocationManager.Instance;

    protected override string? OpeningStep => "Q501";

    /// <summary>
    /// The heart is in and the camera closes in on the girl; then the location hands over. Nothing is saved on the way,
    /// so a game that is left in the meantime ends the same way when it comes back.
    /// </summary>
    public void FinishLocation()
    {
        if (IsEnding)
            return;
        IsEnding = true;
        GamepadCursor.InstanceOrNull?.ShowInventoryItem(false, false);
        CursorManager.Instance.HideCursor(true);
        GamepadCursor.InstanceOrNull?.HideGamepadCursor(true, true);
        var camera = (Loc05Camera)LocSmoothCamera2D.Instance;
        camera.TargetRobotGirl();
        camera.ShowCinemaFX();
        Run(WaitThenLoadNext());
    }

    /// <summary>The heart's step is saved as it is placed, and a start after it must not leave the player without one.</summary>
    protected override void Restore()
    {
        if (Progress.Loc05.Q511Done)
            After(0, FinishLocation);
    }

    IEnumerable<Wait> WaitThenLoadNext()
    {
        yield return Wait.Seconds(WatchSeconds);
        FXManager.Instance.CreateFadeIn();
        yield return Wait.Seconds(FadeSeconds);
        GameManager.Instance.LoadNextLevel();
    }
}

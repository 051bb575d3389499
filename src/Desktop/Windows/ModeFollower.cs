namespace Brambleworks.Desktop;

/// <summary>
/// Decides, frame by frame, which mode a window tries. The game is told what the window really is, never what was only
/// asked for. A window that the desktop cannot hold is not tried, and a full screen that is not granted within
/// <see cref="FramesToSettle"/> gives way to the window as it was.
/// </summary>
sealed class ModeFollower(ScreenMode start)
{
    /// <summary>A second: a window manager answers well within it.</summary>
    public const int FramesToSettle = 60;

    ScreenMode told = start;
    Attempt? attempt;

    /// <summary>Once a frame.</summary>
    /// <param name="asked">What the game's display holds.</param>
    /// <param name="real">What the window is.</param>
    /// <param name="desktop">What full screen gives.</param>
    /// <param name="apply">Asks the window for a mode.</param>
    /// <returns>What the game's display is to hold: <paramref name="real"/>.</returns>
    public ScreenMode Follow(ScreenMode asked, ScreenMode real, ScreenMode desktop, Action<ScreenMode> apply)
    {
        if (asked != told && asked != attempt?.Mode)
        {
            attempt = Fits(asked, desktop) ? new Attempt(asked, real) : null;
            if (attempt is not null)
                apply(asked);
        }
        else if (attempt is { } trying && (real == Reached(trying.Mode, desktop) || ++trying.Frames >= FramesToSettle))
        {
            attempt = null;
            if (trying.Mode.FullScreen && !real.FullScreen)
                apply(trying.Before);
        }
        return told = real;
    }

    static bool Fits(ScreenMode mode, ScreenMode desktop) =>
        mode.FullScreen || mode.Width <= desktop.Width && mode.Height <= desktop.Height;

    static ScreenMode Reached(ScreenMode wanted, ScreenMode desktop) => wanted.FullScreen ? desktop : wanted;

    sealed class Attempt(ScreenMode mode, ScreenMode before)
    {
        public ScreenMode Mode { get; } = mode;
        public ScreenMode Before { get; } = before;
        public int Frames { get; set; }
    }
}

using System.Globalization;

namespace Brambleworks.Game.Frontend;

/// <summary>The player's choices of window and cursor: applies and stores them, and restores them at the start.</summary>
public sealed class DisplayChoices : PersistentSingleton<DisplayChoices>
{
    const string ResolutionKey = "currentResolution", WindowedKey = "Windowed", CursorKey = "CursorMode";

    /// <summary>The largest first. Choosing it, and only it, fills the screen.</summary>
    static readonly string[] Resolutions = ["1920x1080", "1600x900", "1280x720", "1024x768", "800x600"];

    /// <summary>A phone has no window, no cursor and no way to quit.</summary>
    public bool IsPhone => World.Shell.Platform is PlatformKind.Android or PlatformKind.IOS;

    /// <summary>The window's real size, which the player may have dragged to one that is none of ours.</summary>
    public string Resolution => $"{World.Display.Mode.Width}x{World.Display.Mode.Height}";

    public bool Windowed
    {
        get => !World.Display.Mode.FullScreen;
        set
        {
            World.Display.Mode = World.Display.Mode with { FullScreen = !value };
            SaveManager.Instance.SaveString(WindowedKey, value.ToString());
        }
    }

    public bool SystemCursor
    {
        get => !CursorManager.Instance.showMain;
        set
        {
            CursorManager.Instance.showMain = !value;
            SaveManager.Instance.SaveString(CursorKey, (!value).ToString());
        }
    }

    /// <summary>
    /// Forward to the next larger size, back to the next smaller, from whatever size the window has; full screen is the
    /// largest. The ends lead nowhere, and sizes that the screen cannot hold as a window are passed over.
    /// </summary>
    public void CycleResolution(int step)
    {
        var now = Rank(World.Display.Mode);
        var fitting = Resolutions.Where(choice => Fits(ModeOf(choice))).OrderBy(choice => Rank(ModeOf(choice))).ToList();
        if ((step > 0 ? fitting.Find(choice => Rank(ModeOf(choice)) > now) : fitting.FindLast(choice => Rank(ModeOf(choice)) < now))
            is not { } chosen)
            return;
        World.Display.Mode = ModeOf(chosen);
        SaveManager.Instance.SaveString(ResolutionKey, chosen);
        Windowed = chosen != Resolutions[0];
    }

    /// <summary>The game manager has restored the window's size by now.</summary>
    protected override void OnCreate()
    {
        var saves = SaveManager.Instance;
        if (bool.TryParse(saves.GetString(WindowedKey), out var windowed))
            Windowed = windowed;
        if (bool.TryParse(saves.GetString(CursorKey), out var ownCursor))
            SystemCursor = !ownCursor;
    }

    static long Rank(ScreenMode mode) => mode.FullScreen ? long.MaxValue : (long)mode.Width * mode.Height;

    static bool Fits(ScreenMode mode) => mode.FullScreen || World.Current.Display.Desktop is not { } desktop
        || mode.Width <= desktop.Width && mode.Height <= desktop.Height;

    static ScreenMode ModeOf(string resolution)
    {
        var sides = Array.ConvertAll(resolution.Split('x'), side => int.Parse(side, CultureInfo.InvariantCulture));
        return new ScreenMode(sides[0], sides[1], FullScreen: resolution == Resolutions[0]);
    }
}

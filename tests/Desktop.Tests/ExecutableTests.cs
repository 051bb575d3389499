/*
 * Runs the real executable and judges it from outside: by the colours and sharpness of bands of
 * rows in screenshots, by its exit code, its stderr and its files. Each test sets up a data
 * folder, and a screen where it needs one, before it starts the game. Disposal runs in reverse
 * order, so the game is killed before its folder and display go.
 */
using Brambleworks.Game.Core;
using Brambleworks.Playtest;

namespace Brambleworks.Desktop.Tests;

public sealed class ExecutableTests
{
    /// <summary>
    /// Rows of the 1280 by 960 screen. A 16:9 picture across 1280 columns is 720 rows high, which
    /// leaves (960 - 720) / 2 = 120 rows for each bar.
    /// </summary>
    static readonly Range TopBar = 0..120, Picture = 120..840, BottomBar = 840..960, Sky = 120..240, Ground = 660..780;
    /// <summary>
    /// The outermost 40 rows at each end of the picture: many colours here show that it reaches the
    /// window's edges.
    /// </summary>
    static readonly Range PictureTop = 120..160, PictureBottom = 800..840;

    [X11Fact]
    public void It_draws_in_a_letterbox_takes_a_click_and_saves_when_it_is_told_to_end()
    {
        using var screen = new VirtualScreen();
        using var home = new DataHome();
        using var game = new GameProcess(screen.Display, home);
        game.WaitUntil("something is drawn", () => screen.Look().Colours(Picture) > 1000);

        screen.XDoTool($"search --name ^Brambleworks$ windowmove 0 0 windowsize {VirtualScreen.Width} {VirtualScreen.Height}");
        game.WaitUntil("the picture lies between two bars", () => screen.Look() is var shot
            && (shot.Colours(TopBar), shot.Colours(BottomBar), shot.Colours(Picture)) is (1, 1, > 1000));

        game.WaitUntil("the title waits, blurred", () => screen.Look() is var shot
            && shot.Sharpness(Sky) < 0.005 && shot.Sharpness(Ground) < 0.005 && shot.Colours(Ground) > 1000);
        game.WaitUntil("a click has brought the menu into focus", () =>
        {
            // Again and again, on an empty spot: a fade can look like the title before the title listens.
            screen.XDoTool("mousemove 560 370 click 1");
            // In focus means that over 5% of neighbouring pixels in the sky differ by more than 12
            // in green; the blurred title stayed below 0.5%.
            return screen.Look().Sharpness(Sky) > 0.05;
        });

        game.Terminate();
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(File.Exists(Path.Combine(home.DataFolder, "_saveData.gd")));
        Assert.Contains("the game is silent", game.Log);
    }

    /// <summary>Xvfb has no window manager, and so no full screen.</summary>
    [X11Fact]
    public void A_saved_full_screen_that_is_not_granted_leaves_the_window_drawn_and_clicked_as_it_is()
    {
        using var screen = new VirtualScreen();
        using var home = new DataHome();
        // The settings are written in-process, and the robot is disposed of before the executable
        // starts on the same folder.
        using (new Robot(new() { DataFolder = home.DataFolder }))
        {
            SaveManager.Instance.SaveString("currentResolution", "1920x1080");
            SaveManager.Instance.SaveString("Windowed", "False");
        }
        using var game = new GameProcess(screen.Display, home);

        // The window keeps 1280 by 720 in the middle of the screen, and the picture fills it to its edges.
        static bool FillsTheWindow(Screenshot shot) => (shot.Colours(TopBar), shot.Colours(BottomBar)) == (1, 1)
            && shot.Colours(PictureTop) > 1000 && shot.Colours(PictureBottom) > 1000;
        game.WaitUntil("the picture fills the window", () => FillsTheWindow(screen.Look()));
        // The first match can come while full screen is still being waited for, so the picture is
        // looked at again later.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.True(FillsTheWindow(screen.Look()), "The picture changed place once full screen was given up.");
        game.WaitUntil("a click has brought the menu into focus", () =>
        {
            screen.XDoTool("mousemove 560 370 click 1");
            return screen.Look().Sharpness(Sky) > 0.05;
        });
    }

    [X11Fact]
    public void Without_a_display_it_says_so_in_one_line_and_fails()
    {
        using var home = new DataHome();
        using var game = new GameProcess(display: null, home);

        Assert.Equal((2, "Brambleworks cannot open its window: there is no display.\n"), game.WaitForExit());
        Assert.False(Directory.Exists(home.DataFolder));
    }
}

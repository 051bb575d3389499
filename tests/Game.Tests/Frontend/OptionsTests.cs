/*
 * Checks the options panel in the main menu and the pause panel in a location, from screen sizes
 * to the flags that block play. Tests click through the panels by control name, then compare the
 * simulated display, the labels and the GameManager flags. State that the launch depends on, such
 * as the platform of the shell, is set before the first click, because that click starts the game.
 */
namespace Brambleworks.Game.Tests.Frontend;

public sealed class OptionsTests : MenuTest
{
    /// <summary>
    /// Two steps up reach 1920x1080 and a third stays there; that size alone goes full screen.
    /// </summary>
    [Theory]
    [InlineData("nextResolution", 1, 1600, 900, false)]
    [InlineData("nextResolution", 2, 1920, 1080, true)]
    [InlineData("nextResolution", 3, 1920, 1080, true)]
    [InlineData("previousResolution", 1, 1024, 768, false)]
    [InlineData("previousResolution", 3, 800, 600, false)]
    public void Sizes_step_in_order_stop_at_the_ends_and_only_the_largest_fills_the_screen(
        string arrow, int times, int width, int height, bool full)
    {
        Click(["optionsButton", .. Enumerable.Repeat(arrow, times)]);
        Assert.Equal(new ScreenMode(width, height, full), Robot.World.Display.Mode);
        // The tick stands for windowed mode, so it is the opposite of full.
        Assert.Equal(($"{width}x{height}", !full), (TextOf("resolution"), Shows("windowedTick")));
    }

    /// <summary>
    /// On a 1440x900 desktop the step up from 1280x720 passes over 1600x900, which is too wide, and
    /// ends at 1920x1080 full screen. A window of 1111x777 matches no listed size, so it steps to
    /// the neighbour on either side: 1280x720 or 1024x768.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false, "previousResolution", 1024, 768, false)]
    [InlineData(1440, 900, true, "previousResolution", 1280, 720, false)]
    [InlineData(1280, 720, false, "nextResolution", 1920, 1080, true)]
    [InlineData(1111, 777, false, "nextResolution", 1280, 720, false)]
    [InlineData(1111, 777, false, "previousResolution", 1024, 768, false)]
    public void A_step_starts_from_the_real_window_and_passes_over_sizes_that_the_screen_cannot_hold(
        int width, int height, bool full, string arrow, int toWidth, int toHeight, bool toFull)
    {
        Robot.World.Display.Desktop = new ScreenMode(1440, 900, FullScreen: true);
        Robot.World.Display.Mode = new ScreenMode(width, height, full);
        Click("optionsButton", arrow);
        Assert.Equal(new ScreenMode(toWidth, toHeight, toFull), Robot.World.Display.Mode);
    }

    [Fact]
    public void The_panels_show_the_window_as_it_is_when_it_changes_beneath_them()
    {
        Click("playButton");
        Robot.WaitForScene("Loc01");
        Click("pauseButton");
        // Changes the window from outside while the panel is open. Nothing is clicked, so the
        // label and tick have to follow by themselves within the frames that run.
        Robot.World.Display.Mode = new ScreenMode(1111, 777, FullScreen: false);
        Robot.Frames();
        Assert.Equal(("1111x777", true), (TextOf("resolution"), Shows("windowedTick")));

        Robot.World.Display.Mode = new ScreenMode(1440, 900, FullScreen: true);
        Robot.Frames();
        Assert.Equal(("1440x900", false), (TextOf("resolution"), Shows("windowedTick")));
    }

    /// <summary>
    /// With the tutorial unfinished the saved mark is wiped on leaving and reads as an empty
    /// string; with it done the mark stays.
    /// </summary>
    [Theory]
    [InlineData(true, "kept")]
    [InlineData(false, "")]
    public void Leaving_a_location_starts_the_profile_over_only_during_the_tutorial(bool tutorialDone, string expected)
    {
        Click("playButton");
        Robot.WaitForScene("Loc01");
        Progress.Loc01.tutorial = tutorialDone;
        Profiles.SaveString("mark", "kept");
        Click("pauseButton", "mainMenuButton");
        Assert.Equal((SceneNames.MainMenu, expected), (Robot.Scene, Profiles.GetString("mark")));
    }

    [Fact]
    public void A_location_stays_blocked_until_the_pause_panel_closes_and_takes_its_windows_along()
    {
        Click("playButton");
        Robot.WaitForScene("Loc01");
        Click("pauseButton", "infoButton", "rateButton", "closeButton");
        // The close button took away the front window only. Others are still open above the
        // location, so the block must hold.
        Assert.True(GameManager.Instance.windowStatus);
        // A single Escape has to close the pause panel together with the story window left open on
        // it, and clear both flags.
        Robot.Press(Key.Escape);
        Assert.False(Shows("menu_about_story") || GameManager.Instance.windowStatus || GameManager.Instance.gamePauseStatus);
    }

    [Fact]
    public void A_phone_has_no_desktop_controls()
    {
        // Must come before the first click, since the shell is handed over at launch.
        Shell = new RecordingShell { Platform = PlatformKind.Android };
        Click("optionsButton");
        Assert.DoesNotContain(["exitButton", "resolution", "windowed", "cursorToggle", "infoButton"], Shows);
    }

    [Fact]
    public void The_collectors_edition_opens_its_folders()
    {
        // Launches the game so that GameManager.Instance is there to receive the flag, which must
        // be set before the panel opens.
        Robot.Frames();
        GameManager.Instance.collectionEdition = true;
        Click("optionsButton", "walkthroughButton", "bonusContentButton");
        // Only the last part of each path is compared, as the folder above it depends on the
        // machine.
        Assert.Equal(["Strategic Guide", "Bonus"], Shell.Opened.Select(Path.GetFileName));
    }

    [Fact]
    public void The_plain_pause_panel_leaves_the_window_flag_alone()
    {
        Robot.World.Resources.Spawn("UI/PlainPausePanel", Robot.World.FindTagged("HUD"));
        // Set by hand as if some window were open. Continuing from this panel may clear the pause
        // but must leave this flag set.
        GameManager.Instance.windowStatus = true;
        Click("continueButton");
        Assert.Equal((false, true), (GameManager.Instance.gamePauseStatus, GameManager.Instance.windowStatus));
    }
}

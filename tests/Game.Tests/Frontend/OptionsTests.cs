namespace Brambleworks.Game.Tests.Frontend;

public sealed class OptionsTests : MenuTest
{
    [Theory]
    [InlineData("nextResolution", 2, 800, 600, false)]
    [InlineData("nextResolution", 3, 1920, 1080, true)]
    [InlineData("previousResolution", 3, 800, 600, false)]
    public void Sizes_go_round_and_only_the_largest_fills_the_screen(string arrow, int times, int width, int height, bool full)
    {
        Click(["optionsButton", .. Enumerable.Repeat(arrow, times)]);
        Assert.Equal(new ScreenMode(width, height, full), Robot.World.Display.Mode);
        Assert.Equal(($"{width}x{height}", !full), (TextOf("resolution"), Shows("windowedTick")));
    }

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
        Assert.True(GameManager.Instance.windowStatus);
        Robot.Press(Key.Escape);
        Assert.False(Shows("menu_about_story") || GameManager.Instance.windowStatus || GameManager.Instance.gamePauseStatus);
    }

    [Fact]
    public void A_phone_has_no_desktop_controls()
    {
        Shell = new RecordingShell { Platform = PlatformKind.Android };
        Click("optionsButton");
        Assert.DoesNotContain(["exitButton", "resolution", "windowed", "cursorToggle", "infoButton"], Shows);
    }

    [Fact]
    public void The_collectors_edition_opens_its_folders()
    {
        Robot.Frames();
        GameManager.Instance.collectionEdition = true;
        Click("optionsButton", "walkthroughButton", "bonusContentButton");
        Assert.Equal(["Strategic Guide", "Bonus"], Shell.Opened.Select(Path.GetFileName));
    }

    [Fact]
    public void The_plain_pause_panel_leaves_the_window_flag_alone()
    {
        Robot.World.Resources.Spawn("UI/PlainPausePanel", Robot.World.FindTagged("HUD"));
        GameManager.Instance.windowStatus = true;
        Click("continueButton");
        Assert.Equal((false, true), (GameManager.Instance.gamePauseStatus, GameManager.Instance.windowStatus));
    }
}

/*
 * Drives the main menu with a simulated controller and checks focus, confirm, back and the button
 * prompts. Pad sends sticks and buttons into the same running game that Robot watches and clicks,
 * so controller and mouse can be mixed in one test. First use of either launches the game and
 * passes the title, so content edits belong before it. Selection gives the name of the control in
 * focus, or null when there is none.
 */
using static Brambleworks.Engine.ControllerAxis;
using static Brambleworks.Engine.ControllerButton;

namespace Brambleworks.Game.Tests.Frontend;

public sealed class ControllerMenuTests : ControllerTest
{
    [Fact]
    public void As_shipped_a_controller_passes_the_title_and_does_nothing_else()
    {
        // Drops the edit from the base constructor that switches the controller layer on. This
        // comes before Robot is first touched, so the launch already reads the shipped setting;
        // the relaunch then brings back the title, which the Robot property had passed.
        Edits.Clear();
        Robot.Relaunch();
        Robot.WaitForScene(SceneNames.MainMenu);
        Pad.Press(X);
        Robot.See("playButton");

        Pad.Flick(LeftY, -1);
        foreach (var button in new[] { A, Start })
            Pad.Press(button);

        Assert.False(GamepadManager.Instance.gamepadExist);
        Assert.False(Shows("OptionsPanel") || Shows("loadingBar") || Shows("xboxASelectButton") || Shows("GamepadCursor"));
        Assert.True(Robot.World.Display.CursorVisible);
    }

    [Fact]
    public void The_mouse_works_beside_a_controller_whose_prompts_go_when_it_is_pulled_out()
    {
        Pad.StepTo("galleryButton");
        Click("optionsButton");
        Assert.True(Shows("xboxControlsButton") && Robot.World.Display.CursorVisible);

        // Emptying the list stands for pulling the plug. The panel is then closed with the mouse,
        // which has to work without a controller.
        Robot.World.Input.Controllers.Clear();
        Click("closeButton");

        Assert.False(Shows("OptionsPanel") || Shows("xboxASelectButton") || Shows("GamepadCursor"));
    }

    [Fact]
    public void A_held_stick_steps_five_times_a_second_and_wraps_round()
    {
        // A tilt of 0.4 is already enough to step, and a second of it ends on playButton.
        Pad.Hold(LeftY, -0.4f, seconds: 1);
        Assert.Equal("playButton", Selection);

        Pad.Hold(LeftY, -1, seconds: 0.5f);
        Assert.Equal("galleryButton", Selection);

        Pad.StepTo("playButton");
        // One step the opposite way from playButton lands on changeProfileButton, which shows the
        // wrap.
        Pad.Flick(LeftY, 1);
        Assert.Equal("changeProfileButton", Selection);
    }

    [Fact]
    public void The_options_are_changed_with_the_stick()
    {
        Pad.Choose("optionsButton");
        // Both values are read before the first flick, as they are compared with the state
        // afterwards.
        var (volume, language) = (SoundManager.Instance.musicVolume, TextOf("language_label"));

        // No StepTo comes first, because the music slider has the focus when the panel opens. One
        // flick takes 0.1 off the volume.
        Pad.Flick(LeftX, -1);
        Pad.StepTo("language_label");
        Pad.Flick(LeftX, 1);
        Pad.Choose("cursorToggle");

        Assert.Equal(volume - 0.1f, SoundManager.Instance.musicVolume, tolerance: 0.01f);
        Assert.NotEqual(language, TextOf("language_label"));
        Assert.True(DisplayChoices.Instance.SystemCursor);
    }

    [Theory]
    [InlineData("optionsButton")]
    [InlineData("aboutButton")]
    [InlineData("galleryButton")]
    [InlineData("savesButton")]
    [InlineData("changeProfileButton")]
    [InlineData("optionsButton", "infoButton")]
    [InlineData("changeProfileButton", "deleteButton")]
    public void Back_closes_one_window_a_press_and_returns_to_the_control_that_opened_it(params string[] way)
    {
        foreach (var control in way)
            Pad.Choose(control);

        // Unwinds in reverse: after optionsButton and infoButton, the first B must return to
        // infoButton and the second to optionsButton.
        foreach (var control in way.Reverse())
        {
            // Makes sure the focus had moved into the opened window, or the check after the press
            // would prove nothing.
            Assert.NotEqual(control, Selection);
            Pad.Press(B);
            Assert.Equal(control, Selection);
        }
    }

    [Fact]
    public void The_last_profile_is_replaced_on_the_screens_keyboard_and_the_menu_still_answers()
    {
        Pad.Choose("changeProfileButton");
        Pad.Choose("deleteButton");
        Pad.Choose("yesButton");
        foreach (var key in new[] { "keyboardButton", "P", "I", "P", "createProfileButton" })
            Pad.PressOn(Robot.See(key));
        // Opening another window shows that the focus survived the closing of the profile windows.
        Pad.Choose("optionsButton");

        Assert.Equal("PIP", Profiles.currentProfile);
        Assert.True(Shows("OptionsPanel"));
    }

    /// <summary>
    /// A controller without a name gets the same picture and glyph as the XInput one.
    /// </summary>
    [Theory]
    [InlineData("XInput Gamepad 1", "offsetPad", "letterA")]
    [InlineData("Sony DualShock 4", "levelPad", "placeA")]
    [InlineData("Nintendo Switch Pro Controller", "roundPad", "placeA")]
    [InlineData("Joy-Con (L)", "splitPad", "placeA")]
    [InlineData("", "offsetPad", "letterA")]
    public void The_controls_panel_pictures_the_controller_that_was_used_last(string name, string picture, string glyph)
    {
        Pad.Choose("optionsButton");
        Pad.Choose("xboxControlsButton");

        // A second controller with the given name makes the press, so it becomes the one used
        // last.
        new Thumbs(Robot, name).Press(X);

        Assert.Equal([picture], new[] { "offsetPad", "levelPad", "roundPad", "splitPad" }.Where(Shows));
        Assert.Equal(glyph, Robot.See("A").Require<Image>().Sprite?.Id);
    }

    [Fact]
    public void In_a_cutscene_a_press_is_one_step_and_back_ends_it()
    {
        Robot.Frames();
        // The gallery offers a chapter once the active profile has its cutscene marked as watched.
        ProfileManager.Instance.SaveString("Loc01Cutscene", "Watched");
        Pad.Choose("galleryButton");
        Pad.Choose("chapter1");
        Robot.WaitForScene(SceneNames.Cutscene);
        Robot.Wait(CutsceneManager.LeastSecondsOnShow);

        Pad.Press(A);
        Assert.Equal((2, true), (CutsceneManager.Instance.step, Shows("controllerSkip")));

        Pad.Press(B);
        Assert.Equal(SceneNames.MainMenu, Robot.Scene);
    }

    [Fact]
    public void The_other_layout_swaps_confirm_and_back()
    {
        Pad.StepTo("aboutButton");
        InputPlayerManager.Instance.ChangeLayout(Pad.Controller);

        // After the swap B confirms and opens the panel, and A goes back and closes it.
        Pad.Press(B);
        Assert.True(Shows("AboutPanel"));
        Pad.Press(A);
        Assert.False(Shows("AboutPanel"));
    }
}

/*
 * Checks the buttons and effects that lie over the yard: pausing, zooming, screen transitions, the
 * blur and the short-lived particles. Each test enters the yard, sets something off through the
 * robot or FXManager, lets game time pass and looks at what is left. Several of them depend on the
 * exact waits, which place the check before or after a delay runs out.
 */
namespace Brambleworks.Game.Tests.Adventure;

public sealed class HudTests : YardTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pausing_saves_and_leaves_a_close_up_as_it_was(bool inCloseUp)
    {
        Enter();
        Robot.Click("Pump");
        if (inCloseUp)
            HiddenPanelsManager.Instance.ShowSublocByName("aJar");
        Robot.Click("pauseButton");
        Assert.True(Game.gamePauseStatus);
        Assert.True(StoredProfiles()[0].HasKey("PumpQuest"));

        // Escape ends the pause that the button began, and a close-up that was open has to survive
        // it.
        Robot.Press(Key.Escape);
        Assert.Equal((false, inCloseUp), (Game.gamePauseStatus, Game.windowStatus));
    }

    [Fact]
    public void The_zoom_button_zooms_in_and_out()
    {
        Enter();
        Assert.All([true, false], zoomed =>
        {
            Robot.Click("zoomButton");
            Robot.Wait(1);
            Assert.Equal(zoomed, TouchCamera.Instance.zoomed);
        });
    }

    [Fact]
    public void A_second_transition_cuts_the_first_short_and_covers_the_screen_until_it_is_over()
    {
        Enter();
        List<string> changes = [];
        FXManager.Instance.FadeTransition(0.5f, () => changes.Add("first"));
        Robot.Wait(0.2f);
        // Starts 0.2 seconds into the first transition, before its action has run, so that action
        // must be dropped and not merely delayed.
        FXManager.Instance.FadeTransition(0.5f, () => changes.Add("second"));
        Robot.Wait(0.9f);
        Assert.False(Robot.CanClick(Robot.See("Pump")));

        Robot.Click("Pump");
        Assert.Equal(["second"], changes);
    }

    [Fact]
    public void A_delayed_blur_does_not_darken_the_next_scene()
    {
        Enter();
        FXManager.Instance.CreateBlurInWithDelay(3);
        Game.LoadSceneImmediate(Scene);
        // Four seconds outlast the delay of three, so a blur still pending from the old scene
        // would have appeared by now.
        Robot.Wait(4);
        Assert.Null(BlurController.Instance);
    }

    [Theory]
    [InlineData(Effects.AfterTake)]
    [InlineData(Effects.Sparks)]
    [InlineData(Effects.Smoke)]
    [InlineData(Effects.Fireworks)]
    [InlineData(Effects.Eye)]
    public void An_effect_clears_itself_away(string path)
    {
        Enter();
        var effect = Effects.Show(path, Robot.See("Pump"));
        // The wait is the check itself: an effect that never removed itself would keep the
        // condition from coming true.
        Robot.WaitUntil(() => !effect.IsAlive);
    }
}

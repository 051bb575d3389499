/*
 * Opens boards of location 4 with the controller layer on, which the constructor sees to before a
 * test's body runs. A test enters the location, reads Pad, opens a board and then drives it by
 * stick axes or button presses. The outcome is read from the board, the shared GamepadCursor and
 * the saved progress.
 */
using static Brambleworks.Engine.ControllerButton;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 4's boards played with a controller, with the controller layer switched on.</summary>
public sealed class Loc04ControllerTests : Loc04PuzzleTest
{
    public Loc04ControllerTests() => WithController();

    static GamepadCursor Cursor => GamepadCursor.Instance;

    [Fact]
    public void The_stick_steers_the_ladybird_home_with_the_controllers_thrust_while_the_cursor_and_the_paddles_keep_away()
    {
        Enter();
        // The value is dropped: the read itself is what counts, and it comes before the board
        // opens.
        _ = Pad;
        var chart = Open<Loc04MG04>(Loc04MGManager.Navigation);

        Assert.Equal(Loc04MG04Bug.ControllerThrust, chart.bug.thrust);
        Assert.Equal((false, false, true), (chart.leftButton.IsShown, chart.rightButton.IsShown, chart.rightStickGamepadButton.IsShown));
        Assert.Null(Robot.FindShown("skipButton"));
        Assert.Equal((false, false), (Cursor.visible, Cursor.clickAllowed));
        var x = chart.bug.Node.Position.X;
        Pad.Hold(ControllerAxis.RightX, 1, 0.5f);
        // Thrust is a distance per second, so half a second of full stick moves the bug by half of
        // it, within 1.
        Assert.Equal(Loc04MG04Bug.ControllerThrust / 2, chart.bug.Node.Position.X - x, tolerance: 1);

        new BrookPilot(Robot, chart).Steer(way =>
        {
            Pad.Controller[ControllerAxis.LeftX] = way;
            Robot.Frames();
        });
        // An axis keeps its last value until it is set again, so the stick has to be centred by
        // hand once the pilot is done.
        Pad.Controller[ControllerAxis.LeftX] = 0;
        Robot.Frames();

        Assert.Equal((null, (1, 0), true), (Screen, Counts, Progress.Loc04.mg04Done));
        Assert.Equal((true, true), (Cursor.visible, Cursor.clickAllowed));
    }

    [Fact]
    public void Back_closes_the_chart_records_nothing_and_gives_the_cursor_back()
    {
        Enter();
        _ = Pad;
        Open<Loc04MG04>(Loc04MGManager.Navigation);

        Pad.Press(B);

        Assert.Equal((null, false, 0), (Screen, Progress.Loc04.mg04Done, Outcomes.GetValueOrDefault(Loc04MGManager.Navigation)));
        Assert.Equal((true, true), (Cursor.visible, Cursor.clickAllowed));
    }

    [Fact]
    public void A_press_on_a_key_of_the_lamp_turns_its_ring_once()
    {
        Enter();
        _ = Pad;
        var lamp = Open<Loc04MG01>(Loc04MGManager.Lighthouse);
        var turned = new LighthouseRings(lamp.rules.Reading);
        // A second set of rings, started from the same reading, works out the expected result.
        // Ring 3 belongs to buttons[2], as the list counts from 0.
        turned.Turn(3);

        Pad.PressOn(lamp.buttons[2].Node);
        Robot.Wait(0.5f);

        Assert.Equal(turned.Reading, lamp.rules.Reading);
    }
}

/*
 * Drives the four boards with the controller's cursor and checks that a press does to the rules
 * what a click does. The constructor puts the controller in before a test calls EnterWithPad.
 * Pressing B closes the open board, which lets one test go through several boards in turn.
 */
using static Brambleworks.Engine.ControllerButton;
using static Brambleworks.Game.MiniGames.Loc07MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 7's boards played with the controller's cursor on the bench.</summary>
public sealed class Loc07ControllerTests : Loc07PuzzleTest
{
    public Loc07ControllerTests() => WithController();

    [Fact]
    public void The_cursor_presses_a_cup_a_lamp_a_lever_and_a_drums_key_as_a_click_does()
    {
        EnterWithPad();
        var lid = Open<Loc07MG01>(CandyJump);
        Pad.PressOn(lid.candies.Single(cup => cup.Name == "13").Node);
        Assert.Equal((CandyCups.Empty, CandyCups.Blue), (lid.rules["13"], lid.rules["14"]));
        Pad.Press(B);

        var rack = Open<Loc07MG03>(KnifeRack);
        var before = rack.Rules.States.ToList();
        Pad.PressOn(rack.Switches[Loc07MG03.Place(0, 0)].Node);
        Assert.Equal(3, Enumerable.Range(0, before.Count).Count(place => before[place] != rack.Rules.States[place]));
        Pad.Press(B);

        var panel = Open<Loc07MG04>(Levers);
        Pad.PressOn(panel.Switches[7].Node);
        // Lever 7 throws lever 0 and itself, so the first and last of the eight change.
        Assert.Equal("01111110", string.Concat(panel.Rules.States.Select(thrown => thrown ? '1' : '0')));
        Pad.Press(B);

        var caddy = Open<Loc07MG02>(CupsLock);
        Pad.PressOn(caddy.Node.Find("3 Prev")!);
        // One step back from 0 takes the third drum round to 9.
        Assert.Equal("0090", caddy.Reading);
    }

    [Fact]
    public void The_pad_alone_runs_the_machine_and_back_before_that_records_nothing()
    {
        EnterWithPad();
        var panel = Open<Loc07MG04>(Levers);
        Pad.PressOn(panel.Switches[1].Node);
        Pad.Press(B);
        Assert.Equal((null, false), (Screen, Progress.Loc07.IsMiniGameDone(Levers)));

        panel = Open<Loc07MG04>(Levers);
        // From 11111111 these presses leave 11111100, 11100000, 00100000 and at last 00010000, the
        // state that runs the machine, so the win comes on the last press.
        foreach (var lever in new[] { 6, 3, 0, 2 })
            Pad.PressOn(panel.Switches[lever].Node);

        Assert.True(panel.IsFinished);
        Robot.Wait(CloseDelay + 0.1f);
        Assert.Equal((null, (1, 0), 1), (Screen, Counts, Outcomes[Levers]));
    }
}

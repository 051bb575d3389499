/*
 * Turns the wheels of a three-figure lock by clicks and checks that it opens on 274 by whichever
 * way the wheels get there. Moves are written as text and replayed press by press, and the
 * reading, the figures drawn, the sounds and the recorded outcome are then compared. A second test
 * covers the two ends of a box's life: closing it early loses the turns made, and opening it locks
 * the wheels.
 */
using static Brambleworks.Game.MiniGames.Loc06MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The strongbox's lock, played with the pointer on the bench.</summary>
public sealed class Loc06LockTests : Loc06PuzzleTest
{
    /// <summary>A move is a key, by its name, and how often it is pressed, such as "Up 1*2".</summary>
    [Theory]
    [InlineData("Up 1*2, Up 2*7, Up 3*4", "274", true)]
    [InlineData("Down 1*8, Down 2*3, Down 3*6", "274", true)]
    [InlineData("Up 3*4, Up 2*7, Up 1*12", "274", true)]
    [InlineData("Up 1*2, Up 2*7", "270", false)]
    [InlineData("Up 1*2, Up 2*7, Up 3*4, Down 3", "274", true)]
    [InlineData("Down 1, Up 1*3, Up 3*4, Up 2*6", "264", false)]
    public void The_box_opens_as_its_wheels_come_to_the_chalk_marks_by_any_way_round(string moves, string reading, bool open)
    {
        Enter();
        var box = Open<Loc06MG05>(Strongbox);
        var heard = Played.Count;

        var presses = 0;
        foreach (var move in moves.Split(", "))
        {
            // A move with no star is one press. The wheels have ten figures and wrap, so Down 1*8
            // and Up 1*12 both bring the first wheel to 2.
            var (key, times) = move.Split('*') is [var name, var count] ? (name, int.Parse(count, System.Globalization.CultureInfo.InvariantCulture)) : (move, 1);
            // Stops once the box is open, as its keys then take no clicks. In the fifth row Down 3
            // is therefore not pressed, and presses stays at 13.
            for (var press = 0; press < times && !box.IsFinished; press++, presses++)
                Robot.Click(box.Node.Find(key)!);
        }

        Assert.Equal((reading, open, open ? 1 : 0), (box.Reading, box.IsFinished, Outcomes.GetValueOrDefault(Strongbox)));
        Assert.Equal(presses, Heard(heard).Count(clip => clip == "loc06_mg05_click"));
        Assert.Equal(open ? 1 : 0, Heard(heard).Count(clip => clip == "loc06_mg05_win"));
        // Single also requires that just one figure is active on a wheel; its name is the digit it
        // shows.
        Assert.All(box.Columns.Index(), column =>
            Assert.Equal($"{box.Reading[column.Index]}", column.Item.Node.Children.Single(figure => figure.Active).Name));
    }

    [Fact]
    public void An_opened_box_takes_no_more_turns_and_one_closed_before_starts_again_at_nought()
    {
        Enter();
        var box = Open<Loc06MG05>(Strongbox);
        Robot.Click(box.Node.Find("Up 1")!);
        Robot.Click("closeButton");
        Robot.Wait(0.5f);
        Assert.Equal((false, 0), (Progress.Loc06.mg05Done, Outcomes.GetValueOrDefault(Strongbox)));

        box = Open<Loc06MG05>(Strongbox);
        Assert.Equal("000", box.Reading);
        Loc06Solvers.Strongbox(Robot);
        // Called directly, past the keys that no longer answer. If the turn were taken, the box
        // would read 374.
        box.Step(0, 1);

        Assert.Equal(("274", true), (box.Reading, Progress.Loc06.mg05Done));
        Assert.False(Robot.CanClick(box.Node.Find("Up 1")!));
    }
}

/*
 * Turns the lock's drums by clicking their buttons and checks the reading, the sounds, the figure
 * shown and the recorded outcome. Moves are written as text and played one click at a time, until
 * they run out or the lock opens. A second test closes the lock half turned, opens it afresh and
 * then tries to turn it after it is solved.
 */
using static Brambleworks.Game.MiniGames.Loc05MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The lock of the dancer's music box, played with the pointer on the bench.</summary>
public sealed class Loc05LockTests : Loc05PuzzleTest
{
    /// <summary>A move is a button and how often it is pressed, such as "up1*3".</summary>
    [Theory]
    [InlineData("up1*3 up2*2 up3", "3210", true)]
    [InlineData("down1*7 down2*8 down3*9", "3210", true)]
    [InlineData("up1*3 up2*2", "3200", false)]
    [InlineData("up1*3 up2*2 up3 up4*10", "3210", true)]
    [InlineData("down4 up4 up1*3 up2*2", "3200", false)]
    public void The_lock_opens_as_its_drums_come_to_the_count_by_any_way_round(string moves, string reading, bool open)
    {
        Enter();
        var box = Open<Loc05MG05>(DancerLock);
        var heard = Played.Count;

        var presses = 0;
        foreach (var move in moves.Split(' '))
        {
            // "up1*3" splits into a name and a count. A move without a star, such as "up3", is a
            // single press.
            var (button, times) = move.Split('*') is [var name, var count] ? (name, int.Parse(count, System.Globalization.CultureInfo.InvariantCulture)) : (move, 1);
            // Stops as soon as the lock opens and counts the clicks really made. In the row ending
            // in "up4*10", up3 has already brought 3210, so none of those ten are pressed.
            for (var press = 0; press < times && !box.IsFinished; press++, presses++)
                Robot.Click(box.Node.Find(button)!);
        }

        Assert.Equal((reading, open, open ? 1 : 0), (box.Reading, box.IsFinished, Outcomes.GetValueOrDefault(DancerLock)));
        Assert.Equal(presses, Heard(heard).Count(clip => clip == "loc05_mg05_click"));
        // Single also demands that exactly one figure of the drum is active. Its name is the
        // digit.
        Assert.Equal($"{box.Reading[0]}", box.Columns[0].Node.Children.Single(figure => figure.Active).Name);
    }

    [Fact]
    public void An_opened_lock_takes_no_more_turns_and_a_lock_closed_before_leaves_nothing_behind()
    {
        Enter();
        var box = Open<Loc05MG05>(DancerLock);
        Robot.Click("up1");
        Robot.Click("closeButton");
        Robot.Wait(0.5f);
        Assert.Equal((false, 0), (Progress.Loc05.mg05Done, Outcomes.GetValueOrDefault(DancerLock)));

        box = Open<Loc05MG05>(DancerLock);
        Assert.Equal("0000", box.Reading);
        Loc05Solvers.DancerLock(Robot);
        // Turns a drum directly, without its button, to show that the opened lock itself refuses
        // the step.
        box.Step(0, 1);

        Assert.Equal(("3210", true), (box.Reading, Progress.Loc05.mg05Done));
        Assert.False(Robot.CanClick(box.Node.Find("up1")!));
    }
}

/*
 * Plays a water-pouring board whose measures hold 3, 8 and 5 units, with the water drawn as unit
 * nodes that move from slot to slot. Most checks count a slot's children, so they cover what is on
 * the screen and not only the rules behind it. Buttons are named from 1, as in button2to1, while
 * Move and the slots count from 0. The board is won when the middle measure holds seven, and it
 * starts afresh each time it is opened.
 */
using static Brambleworks.Game.MiniGames.Loc06MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The glass measures by the pump, played with the pointer on the bench.</summary>
public sealed class Loc06MeasuresTests : Loc06PuzzleTest
{
    [Fact]
    public void The_big_measure_starts_full_and_a_pour_carries_its_lowest_units_to_the_top_of_the_other()
    {
        Enter();
        var bench = Open<Loc06MG01>(WaterMeasures);
        Assert.Equal([0, 8, 0], bench.slots.Select(slot => slot.Children.Count));
        // Children run from the lowest unit up. They are copied to a list because the pour is
        // about to take them out of this slot.
        var lowest = bench.slots[1].Children.Take(3).ToList();
        var heard = Played.Count;

        Robot.Click("button2to1");
        Robot.Wait(0.5f);

        Assert.Equal([3, 5, 0], bench.slots.Select(slot => slot.Children.Count));
        Assert.Equal(lowest, bench.slots[0].Children);
        Assert.Equal(["loc06_mg01_click"], Heard(heard));
        AssertStandAtTheirLevels(bench);
    }

    /// <summary>
    /// The pours in a row, each by its tap. The last of the winning row leaves seven in the big measure; the one that
    /// would fill it past seven stops at eight.
    /// </summary>
    [Theory]
    [InlineData("2to1 1to3 2to1 1to3 3to2", "1 7 0", true)]
    [InlineData("2to3 3to1 1to2", "0 6 2", false)]
    [InlineData("2to3 3to1 1to2 3to2", "0 8 0", false)]
    [InlineData("2to1 1to3 2to1 1to3 2to1 3to2", "3 5 0", false)]
    public void Seven_in_the_big_measure_wins_at_once_and_nothing_pours_after(string taps, string units, bool won)
    {
        Enter();
        var bench = Open<Loc06MG01>(WaterMeasures);

        // In the third row the units go 0 3 5, 3 3 2, 0 6 2 and 0 8 0. The last two units arrive
        // together, so the big measure passes from six to eight without ever holding seven.
        foreach (var tap in taps.Split(' '))
            Robot.Click(bench.Node.Find($"button{tap}")!);
        Robot.Frames();

        Assert.Equal(units, string.Join(' ', bench.slots.Select(slot => slot.Children.Count)));
        Assert.Equal((won, won ? (1, 0) : (0, 0), won ? 1 : 0), (bench.IsFinished, Counts, Outcomes.GetValueOrDefault(WaterMeasures)));
    }

    /// <summary>An empty pour once seven stand in the big measure would find them there again.</summary>
    [Fact]
    public void A_pour_after_the_win_neither_moves_nor_wins_again()
    {
        Enter();
        var bench = Open<Loc06MG01>(WaterMeasures);
        Loc06Solvers.WaterMeasures(Robot);
        var heard = Played.Count;

        // The units stand at 1 7 0, and Move is called directly to get past the taps. The first
        // pour has nothing to carry; the second, if carried out, would make eight of the seven.
        bench.Move(2, 0);
        bench.Move(0, 1);
        // Waiting past the close lets a second win or a second outcome show itself before they are
        // counted.
        Robot.Wait(Loc06MGManager.CloseDelay + 0.1f);

        Assert.Equal((1, 0), Counts);
        Assert.Equal(1, Outcomes[WaterMeasures]);
        Assert.DoesNotContain("loc06_mg01_win", Heard(heard));
        Assert.Null(Screen);
    }

    [Fact]
    public void A_pour_into_a_full_measure_only_clicks_and_a_closed_bench_starts_full_again()
    {
        Enter();
        var bench = Open<Loc06MG01>(WaterMeasures);
        Robot.Click("button2to1");
        var heard = Played.Count;
        // The small measure is full at three. This tap has water to give but no room for it; the
        // next has neither, and both still make their click.
        Robot.Click("button2to1");
        Robot.Click("button3to1");
        Assert.Equal([3, 5, 0], bench.slots.Select(slot => slot.Children.Count));
        Assert.Equal(["loc06_mg01_click", "loc06_mg01_click"], Heard(heard));

        Robot.Click("closeButton");
        Robot.Wait(0.5f);
        bench = Open<Loc06MG01>(WaterMeasures);

        Assert.Equal([0, 8, 0], bench.slots.Select(slot => slot.Children.Count));
        Assert.False(Progress.Loc06.mg01Done);
    }

    [Fact]
    public void The_slate_shows_the_first_pours_when_asked_and_stays()
    {
        Enter();
        var bench = Open<Loc06MG01>(WaterMeasures);
        Assert.False(bench.hint.IsShown);

        Robot.Click(bench.Node.Find("hintButton")!);
        // Long enough for the slate to reach full opacity, and for one that soon faded again to be
        // caught.
        Robot.Wait(1);

        Assert.Equal((true, 1f), (bench.hint.IsShown, bench.hint.Opacity));
    }

    static void AssertStandAtTheirLevels(Loc06MG01 bench)
    {
        // Levels and slots share an index, and so do a slot's children and the places within it. A
        // unit in the wrong place fails here even when the counts are right.
        foreach (var (measure, slot) in bench.slots.Index())
        {
            foreach (var (place, unit) in slot.Children.Index())
                Assert.InRange(Vector2.Distance(bench.levels[measure][place].WorldPosition, unit.WorldPosition), 0, 0.5f);
        }
    }
}

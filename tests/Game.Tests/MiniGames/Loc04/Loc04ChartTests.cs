/*
 * Steers the ladybird down the chart and checks its steps, falls, collisions and drawing, then
 * measures the brook that it falls through. Each test opens the chart on the bench and reads the
 * ladybird's position in board units, where a smaller Y is further down. The ladybird falls by
 * itself while the chart is open, so sideways checks look only at X, and the fall is compared with
 * the game's clock. The last test plays nothing and works from the world frames of the twigs and
 * the ribbon.
 */
namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The boat's chart on the bench, steered with the keys, and the brook that its picture lays out.</summary>
public sealed class Loc04ChartTests : Loc04PuzzleTest
{
    /// <summary>Board units that a key moves the ladybird without a controller, and that it falls at each tick.</summary>
    const float KeyStep = 24, Fall = 4.5f;

    /// <summary>A frame lasts a sixtieth of a second at 1; game time runs faster or slower at the other speeds.</summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_step_and_each_fall_counts_a_sixtieth_of_a_second_whatever_the_frame_lasts(float speed)
    {
        Enter();
        var bug = Open<Loc04MG04>(Loc04MGManager.Navigation).bug.Node;
        // The clock's scale changes how much game time a frame covers. A step multiplied by that
        // time would come out as 12 or 48 instead of 24 at the slowest and fastest speeds.
        Robot.World.Clock.Scale = speed;
        var x = bug.Position.X;

        Robot.Press(Key.D);
        Assert.Equal(KeyStep, bug.Position.X - x, tolerance: 0.001f);
        Robot.Press(Key.A);
        Robot.Press(Key.A);
        // One step right and two left end one step left of the start.
        Assert.Equal(-KeyStep, bug.Position.X - x, tolerance: 0.001f);

        var (y, time) = (bug.Position.Y, Robot.World.Clock.Time);
        Robot.Wait(1 / speed);
        var (fallen, ticks) = (y - bug.Position.Y, (Robot.World.Clock.Time - time) / Loc04MG04Bug.FallEvery);
        // The fall must be a whole number of ticks. IEEERemainder measures from the nearest
        // multiple, so 44.999 gives -0.001, where the % operator would give 4.499 and fail on a
        // rounding error.
        Assert.Equal(0, Math.IEEERemainder(fallen, Fall), tolerance: 0.01f);
        // The wait may begin and end between two ticks, so the count may differ by one from the
        // time divided by the interval.
        Assert.InRange(fallen / Fall, ticks - 1, ticks + 1);
    }

    [Fact]
    public void A_held_key_steps_once_and_each_new_press_steps_again_as_does_a_paddle()
    {
        Enter();
        var chart = Open<Loc04MG04>(Loc04MGManager.Navigation);
        var x = chart.bug.Node.Position.X;

        // The key is reported down and up by hand so that it stays held for half a second, which
        // must still give a single step.
        Robot.World.Input.ReportKey(Key.D, down: true);
        Robot.Wait(0.5f);
        Robot.World.Input.ReportKey(Key.D, down: false);
        Robot.Frames();
        Assert.Equal(KeyStep, chart.bug.Node.Position.X - x, tolerance: 0.001f);
        Robot.Press(Key.D);
        Robot.Click(chart.leftButton);
        Robot.Click(chart.rightButton);

        // The held key and the new press make two steps, and the left and right paddles cancel
        // each other.
        Assert.Equal(2 * KeyStep, chart.bug.Node.Position.X - x, tolerance: 0.001f);
        Assert.False(chart.rightStickGamepadButton.IsShown);
    }

    [Fact]
    public void A_twig_sends_the_ladybird_back_to_its_start_at_once_and_it_drifts_on_with_the_chart_still_open()
    {
        Enter();
        var chart = Open<Loc04MG04>(Loc04MGManager.Navigation);
        var bug = chart.bug;
        // The ladybird opens on its start, so the next wait would be met at once if it had not
        // first fallen well below it.
        Robot.WaitUntil(() => bug.Node.Position.Y < bug.startPosition.Y - 100, patience: 5);

        Robot.WaitUntil(() => bug.Node.Position == bug.startPosition, patience: 5);
        // A twig over the start would send the ladybird back again and again.
        Assert.Empty(bug.Track.Under(bug.Node.WorldFrame));
        Robot.Wait(0.5f);

        Assert.True(bug.Node.Position.Y < bug.startPosition.Y);
        Assert.Equal((false, chart.Node), (chart.IsFinished, Screen));
    }

    [Fact]
    public void The_ladybirds_drawing_glides_after_a_step_and_comes_to_rest_on_it_within_two_falls()
    {
        Enter();
        var bug = Open<Loc04MG04>(Loc04MGManager.Navigation).bug.Node;
        var look = bug.Find("bugLook")!;
        var rest = look.Position.X;

        Robot.Press(Key.D);
        // The drawing is a child of the ladybird, so its X is relative. The body jumps 24 to the
        // right at once and the drawing trails by 12 to 24 before it catches up.
        Assert.InRange(look.Position.X - rest, -KeyStep, -KeyStep / 2);
        Robot.Wait(2 * Loc04MG04Bug.FallEvery);

        Assert.Equal(rest, look.Position.X, tolerance: 0.001f);
    }

    [Fact]
    public void While_the_game_is_paused_the_ladybird_neither_drifts_nor_steers()
    {
        Enter();
        var bug = Open<Loc04MG04>(Loc04MGManager.Navigation).bug.Node;
        Robot.Press(Key.Escape);
        Assert.True(Game.gamePauseStatus);
        var before = bug.Position;

        Robot.Press(Key.D);
        Robot.Wait(1);
        // The whole position is compared, so this rules out both the key's step and the fall
        // during the paused second.
        Assert.Equal(before, bug.Position);
        Robot.Press(Key.Escape);
        Robot.Wait(0.5f);

        Assert.False(Game.gamePauseStatus);
        Assert.True(bug.Position.Y < before.Y);
    }

    /// <summary>Sampled a board unit apart, from the ladybird's start down to the ribbon.</summary>
    [Fact]
    public void The_brook_is_walled_all_the_way_down_the_ribbon_spans_it_and_every_twig_grows_from_a_bank()
    {
        Enter();
        var bug = Open<Loc04MG04>(Loc04MGManager.Navigation).bug;
        var (twigs, ribbon, start) = (bug.Track.Branches.Select(twig => twig.Node.WorldFrame).ToList(), bug.Track.WinLine.Node.WorldFrame, bug.Node.WorldFrame);
        // The length in the world of one board unit, since the frames are in world units.
        var unit = bug.Node.Parent!.WorldMatrix.M11;
        // The outermost edges of the twigs stand for the two banks. Half a unit of slack inwards
        // keeps rounding from parting a twig from its bank.
        var (left, right) = (twigs.Min(twig => twig.Min.X) + unit / 2, twigs.Max(twig => twig.Max.X) - unit / 2);

        Assert.Empty(bug.Track.Under(start));
        for (var y = ribbon.Min.Y; y <= start.Max.Y; y += unit)
        {
            // Only the twigs that cross this height can wall it, and both banks need one among
            // them.
            var across = twigs.Where(twig => twig.Min.Y <= y && y <= twig.Max.Y).ToList();
            Assert.True(across.Any(twig => twig.Min.X <= left) && across.Any(twig => twig.Max.X >= right), $"the brook has a gap in its banks at {y}");
            if (y >= ribbon.Min.Y && y <= ribbon.Max.Y)
                Assert.True(ribbon.Min.X <= left && ribbon.Max.X >= right, "the ribbon does not reach both banks");
        }
        // A twig may reach a bank itself or overlap another that does. One link is the limit: a
        // twig that hangs on a second, which hangs on a third at the bank, fails.
        Assert.All(twigs, twig => Assert.True(
            twig.Min.X <= left || twig.Max.X >= right || twigs.Any(bank => bank != twig && (bank.Min.X <= left || bank.Max.X >= right) && bank.Overlaps(twig)),
            $"the twig at {twig} grows from no bank"));
    }
}

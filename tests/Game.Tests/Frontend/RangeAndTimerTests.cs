/*
 * Checks, without launching the game, the ranges that keep Min from passing Max and the countdown
 * timer.
 */
using Trovik.MiniGames;
using Range = Trovik.MiniGames.Range;
using Timer = Trovik.MiniGames.Timer;

namespace Brambleworks.Game.Tests.Frontend;

public sealed class RangeAndTimerTests
{
    [Fact]
    public void A_float_bound_pushes_the_other_along_and_a_whole_one_stops_at_it()
    {
        Assert.Equal("Min 7, Max 7", new Range(5, 2) { Min = 7 }.ToString());
        Assert.Equal("Min 1, Max 1", new Range(5, 2) { Max = 1 }.ToString());
        Assert.Equal("Min 5, Max 5", new RangeInt(5, 2) { Min = 7 }.ToString());
        Assert.Equal("Min 2, Max 2", new RangeInt(5, 2) { Max = 1 }.ToString());
    }

    [Fact]
    public void A_timer_tells_once_as_it_runs_out()
    {
        var (timer, tick) = (new Timer(9), 0);
        List<int> told = [];
        timer.OnTimerExpired += (_, _) => told.Add(tick);
        timer.Start(2);
        // Runs nine ticks of half a second. Start(2) overrides the 9 from the constructor, so time
        // is up at tick 4 and the five ticks after it must stay silent.
        while (++tick < 10)
            timer.Tick(0.5f);
        Assert.Equal([4], told);
    }
}

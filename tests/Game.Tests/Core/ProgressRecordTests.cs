namespace Brambleworks.Game.Tests.Core;

public sealed class ProgressRecordTests
{
    [Fact]
    public void Done_flags_are_reached_by_step_id_and_puzzle_number()
    {
        var record = new Loc02States { Q206bDone = true, mg02Done = true };

        record.SetStepDone("Q201_2");
        record.SetMiniGameDone(6);

        Assert.True(record.Q201_2Done && record.mg06Done && record.IsStepDone("Q206b") && record.IsMiniGameDone(2));
        Assert.False(record.IsStepDone("Q201") || record.IsMiniGameDone(1));
        Assert.Throws<ArgumentException>(() => record.SetStepDone("Q101"));
    }

    [Fact]
    public void Reading_a_done_flag_again_makes_no_garbage()
    {
        // Markers ask for their steps every frame, and garbage made each frame makes the game stutter.
        var record = new Loc07States { Q705Done = true };
        Assert.True(record.IsStepDone("Q705") && !record.IsStepDone("Q711_2") && !record.IsMiniGameDone(3));

        const int Frames = 1000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var done = 0;
        for (var frame = 0; frame < Frames; frame++)
            done += (record.IsStepDone("Q705") ? 1 : 0) + (record.IsStepDone("Q711_2") ? 1 : 0);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The runtime may make a little of its own while it tunes the code, but nothing for each read.
        Assert.True(allocated < Frames, $"{allocated} bytes for {2 * Frames} reads");
        Assert.Equal(Frames, done);
    }

    [Theory]
    [InlineData(99, 100)]
    [InlineData(100, 101)]
    [InlineData(101, 101)]
    public void Percents_stop_at_101(int before, int after)
    {
        var profile = new ProfileData { percents = before };

        profile.AddPercents();

        Assert.Equal(after, profile.percents);
    }
}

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

/*
 * Checks when routines advance and what ends them, counting frames at 60 a second.
 */
namespace Brambleworks.Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    [Fact]
    public void The_first_step_runs_at_once_and_a_wait_ends_on_its_very_frame()
    {
        // The wait must count from the moment it is reached, not from time zero. Two seconds are
        // 120 frames, so frame 119 has to stay silent.
        Step(1234);
        new Node("owner").Add(new Plain()).Run(Steps());
        AssertStory("first");
        Step(119);
        AssertStory("");
        Step();
        AssertStory("second");

        // With game time stopped the real second still passes, but the game second after it does
        // not, so the last line is never told.
        World.Clock.Scale = 0;
        Step(600);
        AssertStory("in real time");

        IEnumerable<Wait> Steps()
        {
            Story.Add("first");
            yield return Wait.Seconds(2);
            Story.Add("second");
            yield return Wait.RealSeconds(1);
            Story.Add("in real time");
            yield return Wait.Seconds(1);
            Story.Add("in game time");
        }
    }

    [Theory]
    [InlineData("destroyed", "")]
    [InlineData("hidden and shown again", "")]
    [InlineData("stopped", "")]
    [InlineData("disabled", "fired")]
    public void A_routine_ends_with_its_owner(string fate, string expected)
    {
        var parent = new Node("parent");
        var owner = new Node("owner", parent).Add(new Plain());
        owner.After(0.5f, () => Story.Add("fired"));
        // The default case hides and shows the parent with no frame in between, and that alone
        // ends the routine. Disabling the component does not.
        Action befall = fate switch
        {
            "destroyed" => parent.Destroy,
            "stopped" => owner.StopRoutines,
            "disabled" => () => owner.Enabled = false,
            _ => () => (parent.Active, parent.Active) = (false, true),
        };
        befall();
        Step(60);
        AssertStory(expected);
    }
}

namespace Brambleworks.Game.Tests.Locations;

/// <summary>Every location can be finished, however it is played.</summary>
public sealed class WalkTests : EveryLocationTest
{
    static readonly ParallelOptions OneGameACore = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    [Fact]
    public void A_first_launch_leads_through_the_menu_and_every_location() => Verbs.Walk(Verbs.AllLocations, seed: 1);

    [Fact]
    public void After_the_last_location_that_exists_the_next_ones_intro_is_still_to_come()
    {
        var last = Walkthrough.All[^1];
        using var robot = Verbs.RobotAt(last);
        new Walk(robot, last).Finish();
        robot.WaitForScene(SceneNames.Cutscene);
        Assert.NotEqual("", CutsceneManager.Instance.text.Text);

        robot.WaitForScene(SceneNames.MainMenu);
        Assert.False(ProfileManager.Instance.HasKey($"{ProfileManager.Instance.GetScene()}Cutscene"));
    }

    [Theory, MemberData(nameof(Locations))]
    public void Skipping_every_puzzle_leads_to_the_end(string location) => Verbs.Walk(location, seed: 1, skip: true);

    [Theory, MemberData(nameof(Locations))]
    public void Quitting_in_the_middle_of_any_wait_leads_to_the_end(string location) =>
        Verbs.Walk(location, seed: 2, reload: true);

    [Theory, MemberData(nameof(Locations))]
    public void Random_play_leaves_a_way_to_the_end(string location) =>
        Parallel.ForEach(Enumerable.Range(1, 20), OneGameACore, seed => Verbs.Monkey(location, actions: 2000, seed));
}

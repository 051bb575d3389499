namespace Brambleworks.Game.Tests.Locations;

/// <summary>Every location can be finished, however it is played.</summary>
public sealed class WalkTests : EveryLocationTest
{
    static readonly ParallelOptions OneGameACore = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    /// <summary>One walk of everything, so it also tells which achievements play earns.</summary>
    [Fact]
    public void A_first_launch_leads_through_the_menu_and_every_location()
    {
        using var saves = new KeptSaves();
        Verbs.Walk(Verbs.AllLocations, seed: 1, venue: saves);

        using var again = new Robot(new() { DataFolder = saves.Folder });
        again.Frames();
        var (earned, expected) = (AchievementManager.Instance.GetAchievements(), AchievementReachTests.EarnedByAWalk());
        Assert.Empty(expected.Except(earned));
        Assert.Empty(earned.Except(expected));
    }

    /// <summary>The last location hands over to the final cutscene, which no click cuts short, and the game starts over.</summary>
    [Fact]
    public void After_the_last_location_the_final_cutscene_plays_and_the_profile_starts_over()
    {
        var last = Walkthrough.All[^1];
        using var robot = Verbs.RobotAt(last);
        new Walk(robot, last).Finish();
        Assert.Equal(SceneNames.Final, ProfileManager.Instance.GetScene());
        robot.WaitForScene(SceneNames.Cutscene);
        Assert.Equal(SceneNames.Final, CutsceneManager.Instance.loc);
        var firstLine = CutsceneManager.Instance.text.Text;
        robot.TapAt(Display.Size / 2);
        robot.Wait(1);
        Assert.Equal((1, firstLine), (CutsceneManager.Instance.step, CutsceneManager.Instance.text.Text));

        robot.WaitForScene(SceneNames.MainMenu, patience: 60);
        Assert.Equal("Loc01", ProfileManager.Instance.GetScene());
        Assert.All(SceneNames.Locations, location => Assert.Equal(0, ProfileManager.Instance.GetLocationState(location)!.StartTime));
        Assert.Equal("Watched", ProfileManager.Instance.GetString("FinalCutscene"));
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

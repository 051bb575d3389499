namespace Brambleworks.Game.Tests.Locations;

/// <summary>The game can be played through from a first launch, and starts over after its end.</summary>
public sealed class WalkTests
{
    [Fact]
    public void A_first_launch_leads_through_the_menu_and_every_location() => Verbs.Walk(Verbs.AllLocations, seed: 1);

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
}

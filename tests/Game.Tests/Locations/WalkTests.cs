namespace Brambleworks.Game.Tests.Locations;

/// <summary>The game can be played through from a first launch, and starts over after its end.</summary>
public sealed class WalkTests : IDisposable
{
    /// <summary>Outlives the robot, so that what a walk saved can be read after it.</summary>
    readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("brambleworks-");

    public void Dispose() => saves.Delete(recursive: true);

    /// <summary>One walk of everything, so it also tells which achievements play earns.</summary>
    [Fact]
    public void A_first_launch_leads_through_the_menu_and_every_location()
    {
        Verbs.Walk(Verbs.AllLocations, seed: 1, dataFolder: saves.FullName);

        using var again = new Robot(new() { DataFolder = saves.FullName });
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
}

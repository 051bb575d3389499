/*
 * Checks which scene follows which, from the splash and the preloader through cutscenes and
 * location ends, and how the saved resolution is applied. Many tests call Enter to store a profile
 * at a location and load that scene, then ask Game for a load and let the robot run time until it
 * happens. The scene shown and the scene noted in the profile are checked separately, because the
 * profile already names the next location while a cutscene plays.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class SceneFlowTests : CoreTest
{
    [Fact]
    public void The_splash_stays_four_seconds_and_leads_to_the_main_menu()
    {
        Robot.Wait(3.9f);
        Assert.Equal("Splash", Robot.Scene);
        Robot.Wait(0.2f);
        Assert.Equal("MainMenu", Robot.Scene);
    }

    /// <summary>
    /// The columns are the profile's location, a key and value saved on it, the scene that loads
    /// and the location noted afterwards. In the second row Loc01 counts as finished because its
    /// part is taken, so a cutscene loads and the profile moves on to Loc02.
    /// </summary>
    [Theory]
    [InlineData("Loc01", "", "", "Loc01", "Loc01")]
    [InlineData("Loc01", "Loc01Part", "Taken", "Cutscene", "Loc02")]
    [InlineData("Loc04", "", "", "Loc04", "Loc04")]
    [InlineData("Loc05", "Loc05Cutscene", "Watched", "Loc05", "Loc05")]
    [InlineData("Loc06", "", "", "Loc06", "Loc06")]
    [InlineData("Final", "FinalCutscene", "Watched", "Cutscene", "Final")]
    public void The_preloader_resumes_the_profile(string at, string key, string value, string loaded, string thenAt)
    {
        StoreProfiles(At(at));
        Launch().World.Scenes.Load("Preloader");
        Profiles.SaveString(key, value);
        // The Loc06 row expects the location itself, so its cutscene is switched off.
        Game.loc06Cutscene = false;

        Robot.WaitForScene(loaded);

        Assert.Equal((thenAt, false), (Profiles.GetScene(), SoundManager.Instance.musicSource.IsPlaying));
    }

    [Theory]
    [InlineData("Loc03", true, "Cutscene", "Loc04")]
    [InlineData("Loc03", false, "Loc04", "Loc04")]
    [InlineData("Loc07", true, "Cutscene", "Final")]
    [InlineData("Loc07", false, "MainMenu", "Loc01")]
    public void A_finished_location_leads_on(string finished, bool cutscenes, string loaded, string thenAt)
    {
        Enter(finished);
        Game.loc04Cutscene = Game.finalCutscene = cutscenes;
        // After Loc07 the progress starts afresh, which clears the tutorial flag; after Loc03 the
        // flag stays set.
        var lastOfAll = finished == "Loc07";

        Game.LoadNextLevel();
        Robot.Wait(1.9f);
        Assert.Equal(finished, Robot.Scene);
        Robot.Wait(0.2f);

        Assert.Equal((loaded, thenAt, !lastOfAll), (Robot.Scene, Profiles.GetScene(), Progress.Loc01.tutorial));
        // For Loc03 the file still names the finished location while the profile in memory has
        // moved to Loc04. After Loc07 the file already holds the new one.
        Assert.Equal(lastOfAll ? thenAt : finished, StoredProfiles()[0].profileScene);
        Assert.Equal(1, Saves.GetInt("Chapters Done Count"));
    }

    [Fact]
    public void The_level_end_empties_the_hand_and_reports_the_running_time()
    {
        Store(RecordFile, SaveFixtures.SaveRecord);
        Enter("Loc02");
        var (item, step) = (Inventory.Instance.GetItemList()[0], Journal.Instance.GetQuestList()[0]);
        (item.takenStatus, step.takenStatus, Progress.Loc02.StartTime) = (true, true, Game.totalTime);
        List<GameEventBase> events = [];
        Game.OnGameEventCommited += (_, e) => events.Add(e);

        Robot.Wait(10);
        Game.LoadNextLevel();
        Robot.WaitForScene("Cutscene");

        // The level began at the stored total of 5025 seconds. Ten seconds of waiting and the two
        // before the load give 12 for the level and 5037 in all.
        var done = Assert.IsType<GE_LevelComplete>(Assert.Single(events));
        Assert.Equal((2, "Loc02", 5037, 12), (done.LevelNum, done.LevelName, done.TotalGameplayTime, done.LevelGameplayTime));
        Assert.False(item.takenStatus || step.takenStatus);
    }

    [Fact]
    public void A_location_ends_once_however_often_its_end_is_reached_and_so_does_the_next()
    {
        Enter("Loc02");
        Game.loc03Cutscene = false;

        Game.LoadNextLevel();
        Robot.Wait(1);
        Game.LoadNextLevel();
        // One second of the two-second delay has passed, so a limit of 1.1 seconds fails if the
        // repeated call started the delay again.
        Robot.WaitForScene("Loc03", patience: 1.1f);
        Assert.Equal(1, Saves.GetInt("Chapters Done Count"));

        // The guard against a second end must not carry over: Loc03's own end is counted at once.
        Game.LoadNextLevel();
        Assert.Equal(2, Saves.GetInt("Chapters Done Count"));
    }

    [Fact]
    public void A_single_chapter_build_starts_over_in_a_main_menu_that_can_be_heard()
    {
        Enter("Loc02");
        (Profiles.singleChapter, Profiles.chapterName) = (true, "Loc02");

        Game.LoadNextLevel();
        Robot.WaitForScene("MainMenu");
        Robot.Wait(1);

        Assert.Equal(("Loc02", false), (Profiles.GetScene(), Progress.Loc01.tutorial));
        // After one second in the menu the music must be back at 0.6, the volume SoundTests also
        // expects when the saved one is unusable.
        Assert.Equal(0.6f, SoundManager.Instance.musicSource.Volume);
    }

    [Fact]
    public void A_new_request_replaces_a_pending_load_or_level_end()
    {
        Enter("Loc02");

        // Three seconds outlast each of the three delays. The profile still at Loc02 shows that
        // the replaced level end never took effect.
        Game.LoadMainMenu(1);
        Game.LoadNextLevel();
        Game.LoadGameScene("Loc05", 0.5f);
        Robot.Wait(3);

        Assert.Equal(("Loc05", "Loc02"), (Robot.Scene, Profiles.GetScene()));
    }

    [Fact]
    public void A_scene_that_does_not_exist_leads_to_the_main_menu_with_no_screen_left_open()
    {
        Start("Loc09");
        // Set by hand, as if a puzzle, a window and the pause were all open, since the fallback to
        // the menu has to clear each flag.
        Game.mgStatus = Game.windowStatus = Game.gamePauseStatus = true;

        Game.LoadGameScene("Loc09");
        Robot.Frames();

        Assert.Equal("MainMenu", Robot.Scene);
        Assert.Contains("There is no scene \"Loc09\".", Robot.Logged);
        Assert.False(Game.mgStatus || Game.windowStatus || Game.gamePauseStatus);
    }

    [Fact]
    public void A_loading_bar_fills_over_its_time_and_then_loads()
    {
        Start();
        var bar = Place(new Image());
        Place(new LoadingManager { loadingBarFill = bar, fillTimeMax = 3, sceneToLoad = "Loc03" });

        Robot.Wait(1.5f);
        Assert.Equal(0.5f, bar.FillAmount, tolerance: 0.02f);
        Robot.WaitForScene("Loc03", patience: 1.6f);
    }

    /// <summary>
    /// Text without two numbers, sizes that are not positive and sizes far too large all leave the
    /// 1280 by 720 window. Of the valid sizes, 1920x1080 goes full screen and 1600x900 stays in a
    /// window.
    /// </summary>
    [Theory]
    [InlineData("1920x1080", 1920, 1080, true)]
    [InlineData("1600x900", 1600, 900, false)]
    [InlineData("wide", 1280, 720, false)]
    [InlineData("1600x", 1280, 720, false)]
    [InlineData("0x-5", 1280, 720, false)]
    [InlineData("999999x999999", 1280, 720, false)]
    public void A_saved_resolution_is_applied_and_a_bad_one_ignored(string saved, int width, int height, bool fullScreen)
    {
        StoreKey("currentResolution", saved);

        Assert.Equal(new ScreenMode(width, height, fullScreen), Start().World.Display.Mode);
    }

    [Fact]
    public void Only_the_return_from_the_first_cutscene_is_announced()
    {
        Start();
        var announced = 0;
        Game.OnFirstCutsceneComplete += () => announced++;

        // Two of the five returns pass true, and the event may be raised only once.
        Array.ForEach([false, true, true, false, false], Game.ReturnAfterCutscene);

        Assert.Equal(1, announced);
    }

    /// <summary>
    /// The profile is stored before the launch that reads it, and the frames after Load let the
    /// scene come up before a test uses its objects.
    /// </summary>
    void Enter(string location)
    {
        StoreProfiles(At(location));
        Launch().World.Scenes.Load(location);
        Robot.Frames();
    }
}

/*
 * Plays cutscenes through a scripted robot and checks how the steps advance, what they show and
 * unlock, and where they lead. Most tests go through Watch, which stores a profile, starts the
 * game, asks for a cutscene and waits until its scene is up; from then on the state is read from
 * CutsceneManager.Instance. Tests with their own script put it in Texts before they call Watch,
 * since the scene is loaded from there. Clicks land in the middle of the display, and the waits
 * between them decide whether a click counts.
 */
namespace Brambleworks.Game.Tests.Adventure;

public sealed class CutsceneTests : Core.CoreTest
{
    protected override void AddFixtures(Blueprints blueprints) =>
        blueprints.ReplaceScene(SceneNames.Cutscene, CutsceneScene.Build);

    [Fact]
    public void Clicks_go_through_the_lines_and_the_ending_runs_once_however_many_follow()
    {
        Watch("Loc02");
        // The set keeps distinct texts, so a line that is seen again on a later click does not
        // raise the count.
        var (cutscene, lines) = (CutsceneManager.Instance, new HashSet<string>());
        // Twelve clicks are twice the six lines expected, so the surplus ones fall on the ending.
        for (var click = 0; click < 12; click++)
        {
            lines.Add(cutscene.text.Text);
            Robot.ClickAt(Display.Size / 2);
            // While lines remain, the wait lets the present line become clickable, or the next
            // click would be ignored. Once the ending runs the wait is zero, so that the remaining
            // clicks all come while it is under way.
            Robot.Wait(cutscene.IsEnding ? 0 : CutsceneManager.LeastSecondsOnShow);
        }
        Assert.Equal(6, lines.Count);
        // A second run of the ending would leave a second fade node in the draw order, and Single
        // would fail.
        Assert.Single(Robot.World.DrawOrder, node => node.Name == "FadeFX");

        Robot.WaitForScene("Loc02", patience: 4);
        Assert.Equal("Watched", ProfileManager.Instance.GetString("Loc02Cutscene"));
    }

    /// <summary>
    /// A line that came by itself is shielded for LeastSecondsOnShow. Clicks at zero and at half
    /// that time leave step 2 standing, while one a tenth of a second after it moves on to step 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(CutsceneManager.LeastSecondsOnShow / 2, 2)]
    [InlineData(CutsceneManager.LeastSecondsOnShow + 0.1f, 3)]
    public void A_click_in_the_first_moment_of_a_line_that_came_by_itself_does_not_end_it(float later, int step)
    {
        Watch("Loc02");
        var cutscene = CutsceneManager.Instance;
        // Step 2 has to arrive without a click, because the case under test is a line that
        // followed the one before by itself.
        Robot.WaitUntil(() => cutscene.step == 2);
        Robot.Wait(later);
        Robot.ClickAt(Display.Size / 2);
        Assert.Equal(step, cutscene.step);
    }

    [Fact]
    public void The_final_cutscene_ignores_clicks_plays_by_itself_and_starts_the_profile_over()
    {
        Watch(SceneNames.Final);
        Robot.ClickAt(Display.Size / 2);
        // The click came during step 1, so a step that is still 1 shows that it was ignored. The
        // wait below then lets the scene run to its end untouched.
        Assert.Equal(1, CutsceneManager.Instance.step);

        Robot.WaitForScene(SceneNames.MainMenu, patience: 40);
        Assert.Equal("Loc01", ProfileManager.Instance.GetScene());
    }

    [Fact]
    public void A_replay_that_is_skipped_leads_to_the_menu_and_records_nothing()
    {
        // The profile stands at Loc02 while the replay is of Loc01, so the two cannot be confused:
        // loc must name the replayed one, and the key looked for at the end is that of Loc01.
        Watch("Loc02", replayOf: "Loc01");
        Assert.Equal("Loc01", CutsceneManager.Instance.loc);
        Robot.Click("skip");

        Assert.Equal(SceneNames.MainMenu, Robot.Scene);
        Assert.False(ProfileManager.Instance.HasKey("Loc01Cutscene"));
    }

    [Fact]
    public void A_chapter_card_shows_the_profiles_chapter_and_leads_to_its_cutscene()
    {
        StoreProfiles(At("Loc02"));
        Start();
        // Both cards start inactive, so the one found active later must have been switched on by
        // ShowChapterPicture.
        List<Node> cards = [new("Loc01") { Active = false }, new("Loc02") { Active = false }];

        Place(new ChapterSceneManager { chapterPics = cards }).ShowChapterPicture();

        Assert.Equal([false, true], cards.Select(card => card.Active));
        Robot.WaitForScene(SceneNames.Cutscene, patience: 2.1f);
    }

    [Theory]
    [InlineData("Loc01")]
    [InlineData("Loc02")]
    public void Each_shot_fills_the_frame_for_its_own_step_and_no_other(string location)
    {
        Watch("Loc02", replayOf: location);
        var shots = Robot.See("shots").Children;
        // The expected steps are read from the same data that the scene plays. They must be
        // sorted, because the loop moves the scene on by one click per step and compares the
        // numbers as it goes.
        foreach (var step in new CutsceneParser().ParseCutscene().Where(step => step.Location == location).OrderBy(step => step.Step))
        {
            Robot.Wait(0.5f);
            Assert.Equal(step.Step, CutsceneManager.Instance.step);
            // An areaFx that starts with "shot" is itself the name of the node to be shown. With
            // any other value no shot may be active, which also catches one left over from the
            // step before.
            string[] expected = step.AreaFx.StartsWith("shot", StringComparison.Ordinal) ? [step.AreaFx] : [];
            Assert.Equal(expected, shots.Where(shot => shot.Active).Select(shot => shot.Name));
            Robot.ClickAt(Display.Size / 2);
        }
    }

    [Fact]
    public void A_close_up_holds_for_its_step_though_the_step_before_pushed_in()
    {
        // Step 1 pushes in, step 2 is a close-up and step 3 asks for nothing. The clicks are meant
        // to move the steps, so the waits spent on a step have to stay below its time of 9.
        Texts["Data/Cutscenes"] = """
            <cutscenes>
              <cutscene location="Loc01" step="1" time="9" text="" background="" character="" playerLine="False"
                        voice="" music="" steam_achivement="" areaFx="" cameraFx="Closer" />
              <cutscene location="Loc01" step="2" time="9" text="" background="" character="" playerLine="False"
                        voice="" music="" steam_achivement="" areaFx="" cameraFx="CloseOnPip" />
              <cutscene location="Loc01" step="3" time="9" text="" background="" character="" playerLine="False"
                        voice="" music="" steam_achivement="" areaFx="" cameraFx="" />
            </cutscenes>
            """;
        Watch("Loc02", replayOf: "Loc01");
        var set = Robot.See("set");
        Robot.ClickAt(Display.Size / 2);
        // Four seconds give a push left running from step 1 the time to carry the scale away from
        // the close-up's 1.5.
        Robot.Wait(4);
        Assert.Equal(1.5f, set.Scale.X, 0.01f);

        Robot.ClickAt(Display.Size / 2);
        Robot.Wait(1);
        // A step without a camera effect puts the set back to its plain scale and position, so
        // nothing of the close-up carries over.
        Assert.Equal((Vector2.One, Vector2.Zero), (set.Scale, set.Position));
    }

    /// <summary>Every name that a mark gives is in the catalogue, or the robot would fail on the error.</summary>
    [Fact]
    public void A_step_unlocks_what_its_mark_names_and_a_run_in_one_go()
    {
        // The four marks cover a placeholder that unlocks nothing, two runs of achievements and
        // one plain name. Step 1 acts as soon as the scene plays, before the first count is taken.
        Texts["Data/Cutscenes"] = """
            <cutscenes>
              <cutscene location="Loc01" step="1" time="9" text="" background="" character="" playerLine="False"
                        voice="" music="" steam_achivement="fake" areaFx="" cameraFx="" />
              <cutscene location="Loc01" step="2" time="9" text="" background="" character="" playerLine="False"
                        voice="" music="" steam_achivement="sequence2" areaFx="" cameraFx="" />
              <cutscene location="Loc01" step="3" time="9" text="" background="" character="" playerLine="False"
                        voice="" music="" steam_achivement="ACH_07" areaFx="" cameraFx="" />
              <cutscene location="Loc01" step="4" time="9" text="" background="" character="" playerLine="False"
                        voice="" music="" steam_achivement="sequence1" areaFx="" cameraFx="" />
            </cutscenes>
            """;
        Watch("Loc02", replayOf: "Loc01");
        // The list is fetched once and counted after each step, so the test relies on its being
        // the live one that grows in place.
        var unlocked = AchievementManager.Instance.GetAchievements();
        List<int> counts = [unlocked.Count];
        for (var step = 2; step <= 4; step++)
        {
            Robot.ClickAt(Display.Size / 2);
            Robot.Wait(CutsceneManager.LeastSecondsOnShow);
            counts.Add(unlocked.Count);
        }

        // The rises are 0 for "fake", 24 for "sequence2", 1 for "ACH_07" and 11 for "sequence1",
        // which adds up to 36.
        Assert.Equal([0, 24, 25, 36], counts);
        // Unlocks are appended in order, so indexes 0 and 23 are the ends of the run of 24, and
        // index 24 is the single name after it. The run of 11 then takes indexes 25 to 35.
        Assert.Equal(("ACHIEVEMENT_3_3", "ACHIEVEMENT_5_6", "ACH_07"), (unlocked[0], unlocked[23], unlocked[24]));
        Assert.Equal(("ACHIEVEMENT_2_1", "ACHIEVEMENT_3_1"), (unlocked[25], unlocked[^1]));
    }

    /// <summary>
    /// Brings a cutscene on screen. Without replayOf the profile's own scene is played as a real
    /// one; with it the fake flag is set and the named location is replayed, whatever the profile
    /// says. The profile has to be stored before Start, and the flags set before LoadCutScene.
    /// </summary>
    void Watch(string profileScene, string? replayOf = null)
    {
        StoreProfiles(At(profileScene));
        Start();
        (Game.fakeCutscene, Game.fakeCutsceneName) = (replayOf is not null, replayOf ?? "Loc01");
        Game.LoadCutScene();
        Robot.WaitForScene(SceneNames.Cutscene);
        Robot.Wait(1);
    }
}

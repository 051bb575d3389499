/*
 * Plays location 1 in ways that the plain walk does not: too early, twice, in the wrong order or
 * broken off. PlayUpTo stops just before the step it names, and Do then carries out named steps,
 * while Explorer and Robot make the stray clicks in between. Results are read from the saved
 * Record, from the scene's singletons and from the camera rig. QuitAndComeBack shows which of them
 * survive a restart.
 */
namespace Brambleworks.Game.Tests.Locations;

public sealed class Loc01Tests : Loc01Test
{
    [Fact]
    public void The_caterpillar_gives_its_key_once()
    {
        PlayUpTo("use ci_safe_key for Q110");
        Explorer.GoTo(Areas.B);
        Robot.Wait(4);

        Robot.Click("pointUp");
        Assert.Null(Robot.FindShown("caterpillarWin"));
        QuitAndComeBack();
        // The key was given before the quit. The caterpillar must now only speak, and an amount of
        // 2 would mean a second gift.
        Explorer.Click(Caterpillar.Instance.caterpillarIdle);

        Robot.See("caterpillarSpeak");
        Assert.Equal((1, "h_1_safe"), (Item("ci_safe_key").amount, Item("ci_safe_key").hint));
    }

    [Fact]
    public void The_levers_wait_for_the_yellow_one_and_spring_back_from_a_wrong_order()
    {
        PlayUpTo("take Q112");
        var levers = LeversManager.Instance;
        // Q112 is not taken yet, so the red lever must light no lamp and the lever item must stay
        // taken.
        Explorer.Click(levers.leverRed);
        Assert.False(levers.lampRed.Active);
        Assert.True(Item("ci_lever").takenStatus);
        PlayUpTo("pull the three levers");

        // Red, red, green still lights both lamps: a wrong order is not judged until yellow is
        // pulled. A second later the lamps are out and the lever is back at rotation 0.
        Array.ForEach([levers.leverRed, levers.leverRed, levers.leverGreen], Robot.Click);
        Assert.True(levers.lampRed.Active && levers.lampGreen.Active);
        Robot.Click(levers.leverYellow);
        Robot.Wait(1);

        Assert.Equal((false, false, 0), (Record.Q113Done, levers.lampRed.Active, levers.leverRed.Rotation));
        // The levers must still be solvable after they have sprung back.
        Do("pull the three levers");
        Assert.True(Record.Q113Done);
    }

    [Fact]
    public void The_keys_icon_comes_back_after_each_nut_and_a_quit_in_mid_turn_keeps_the_count()
    {
        const string turn = "use ci_machine_key for Q103";
        PlayUpTo(turn);
        // The icon is fetched before the first turn so that the same image can be watched going
        // clear while the key works, then white again.
        var icon = InventoryListManager.Instance.GetInventoryWindowByItemName("ci_machine_key")!.questItem.Require<Image>();

        Do(turn);
        Robot.See("Loc01MachineKeyWorking");
        Assert.Equal(Colour.Clear, icon.Tint);
        Robot.Wait(2);
        Assert.Equal(Colour.White, icon.Tint);
        // With the first turn this makes four, and the quit follows the last without a wait. One
        // nut left means that the fourth was counted, and one more turn opens the tin.
        Do(turn, turn, turn);
        QuitAndComeBack();

        Assert.Single(Robot.World.Root.All<Loc01TinNut>());
        Do(turn);
        Robot.See("tinOpen");
    }

    [Fact]
    public void The_click_that_finishes_a_thing_is_not_also_its_first_use()
    {
        PlayUpTo("use ci_rope for Q108");
        Explorer.Click(Loc01Stairs.Instance.stairsEmpty);
        // A click that also climbed the stairs would have moved the camera out of AreaC.
        Assert.Equal("AreaC", Rig.currentArea);

        PlayUpTo("use ci_lamp for Q105");
        Explorer.Click(Loc01Switchboard.Instance.Node);
        Robot.Wait(1);
        Assert.True(Record.Q105Done);
        // The click has completed Q105; had it also counted as a use, the switchboard's puzzle
        // would be open by now.
        Assert.Null(MiniGameManager.Instance.activeMG);
    }

    [Fact]
    public void Nothing_opens_before_its_turn()
    {
        PlayUpTo("use ci_plug for Q109");
        Explorer.Click(Explorer.In(Areas.A, "doorLight"));
        Explorer.Click(Explorer.In(Areas.A, "jar"));
        Do("pull the main lever");
        Assert.Equal(("AreaA", false, false), (Rig.currentArea, GameManager.Instance.windowStatus, Record.Q114Done));
        Explorer.Click(Explorer.In(Areas.B, "pointUp"));
        Assert.Equal("AreaB", Rig.currentArea);

        PlayUpTo("take Q115");
        Explorer.Click(Loc01Computer.Instance.Node);
        Robot.Wait(1);
        Assert.Null(MiniGameManager.Instance.activeMG);
    }

    [Fact]
    public void The_caterpillars_story_is_told_once_and_the_tune_that_was_playing_goes_on()
    {
        PlayUpTo("take Q115");
        Do("take Q115");
        Robot.WaitForScene(SceneNames.Cutscene);
        // Read during the cutscene, then compared by reference after the return: an equal tune
        // loaded afresh would not pass.
        var tune = SoundManager.Instance.gameplaySource.Clip;
        Walk.Enter();

        Assert.Same(tune, SoundManager.Instance.gameplaySource.Clip);
        Assert.Equal("AreaC", Rig.currentArea);
        Explorer.Click(Caterpillar.Instance.caterpillarIdle);
        Robot.See("caterpillarSpeak");
        // Telling the story again would mean leaving the scene, so the click must bring up speech
        // and nothing more.
        Assert.False(GameManager.Instance.IsLeavingScene);
    }

    [Fact]
    public void An_ending_that_is_cut_short_starts_again()
    {
        PlayUpTo("take the machine part");
        Do("take the machine part");

        // Loading the scene cuts the ending off. The walk can only be over if the ending runs
        // again by itself.
        Robot.World.Scenes.Load("Loc01");

        Robot.WaitUntil(() => Walk.IsOver);
    }

    /// <summary>
    /// From AreaC to AreaD the camera reports AreaB, AreaA, AreaD, yet the record keeps Areas.A.
    /// AreaD is reached by way of AreaA, and that is the area a later start returns to.
    /// </summary>
    [Theory]
    [InlineData(Areas.C, "AreaA", "AreaB AreaA", Areas.A)]
    [InlineData(Areas.C, "AreaD", "AreaB AreaA AreaD", Areas.A)]
    [InlineData(Areas.D, "AreaC", "AreaA AreaB AreaC", Areas.C)]
    [InlineData(Areas.D, "AreaD", "AreaD", Areas.A)]
    public void The_camera_passes_the_areas_between_and_never_saves_the_jar(int from, string goal, string passed, int saved)
    {
        PlayUpTo("collect ci_wire");
        Explorer.GoTo(from);
        List<string> areas = [];
        // Subscribed after GoTo, so the journey to the starting area is not in the list.
        GameManager.Instance.OnLocationChanged += areas.Add;

        Rig.GoToArea(goal);
        Robot.Wait(1.1f);

        Assert.Equal((passed, saved), (string.Join(' ', areas), Record.CameraArea));
        Assert.Equal(goal == "AreaD", ((ILoc01CameraSpecial)Rig).IsAreaDGOActive);
    }
}

namespace Brambleworks.Game.Tests.Locations;

public sealed class Loc07Tests() : LocationTest(7)
{
    static Loc07States Record => Progress.Loc07;

    static SaveManager Saves => SaveManager.Instance;

    static Node Area(int index) => Rig.GetArea(Areas.NameOf(index))!;

    static IEnumerable<string> SlotNames(Node node) => node.Descendants().Prepend(node).Where(each => each.Has<Slot>()).Select(each => each.Name);

    /// <summary>Before, a reload found the toasts down and the toaster still asking for its button: a dead end.</summary>
    [Fact]
    public void A_reload_after_the_button_finds_the_toasts_up_and_the_toaster_asking_nothing()
    {
        PlayUpTo("collect ci_7_tost");
        var first = Loc07Toster.Instance.tost1;
        Explorer.PickUp(first);
        QuitAndComeBack();

        var toaster = Loc07Toster.Instance;
        Assert.Empty(SlotNames(toaster.Node));
        Assert.False(toaster.Node.Has<CursorGearChanger>());
        Assert.False(toaster.tost1.IsAlive);
        Assert.False(toaster.tostSlot1.IsAlive || toaster.tostSlot2.IsAlive);
        Assert.True(toaster.button.Active);
        Assert.True(toaster.tost2.Has<CollectableItem>());
        Do("collect ci_7_tost");
        Assert.True(Item("ci_7_tost").collected);
    }

    /// <summary>
    /// Before, the chute showed only with the pasta, so a hint that led out of area D in between left no way back; and a
    /// quit within the press's wait for the chute began the location in area C with the chute hidden.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_the_press_on_the_chute_leads_down_also_after_a_quit_within_its_wait(bool quit)
    {
        PlayUpTo("use ci_7_garlic_pressor for Q715");
        Do("use ci_7_garlic_pressor for Q715");
        Assert.Equal("AreaC", Rig.currentArea);
        if (quit)
        {
            QuitAndComeBack();
            Assert.Equal(("AreaC", true), (Rig.currentArea, Loc07Grinder.Instance.toD.IsShown));
        }
        else
        {
            Robot.WaitUntil(() => Rig.currentArea == "AreaD", patience: 3);
        }

        Explorer.GoTo(Areas.C);
        Explorer.GoTo(Areas.D);
        Assert.False(Record.Q718Done);
    }

    /// <summary>Before, the ice-cream machine kept one slot under the lollipop's name, and so refused the ribbon.</summary>
    [Fact]
    public void The_ribbon_goes_onto_the_lifted_dome_after_the_lollipop()
    {
        PlayUpTo("use ci_7_ribbon for Q717_2");
        var machine = Loc07IceCreamMachine.Instance;
        Assert.Equal(["Q717_2_IceCream"], SlotNames(machine.Node));

        Do("use ci_7_ribbon for Q717_2");
        Assert.True(Record.Q717_2Done);
        Assert.True(machine.mgLoader.IsShown);
        QuitAndComeBack();
        Assert.Equal((false, true, true), (Loc07IceCreamMachine.Instance.coverClosed.Active,
            Loc07IceCreamMachine.Instance.coverClosedHalf.Active, Loc07IceCreamMachine.Instance.mgLoader.Active));
    }

    /// <summary>Before, the straw came only from the cups, which nothing opened, so the ladder could not be finished.</summary>
    [Fact]
    public void The_straw_lies_in_the_scene_and_the_ladder_needs_nothing_of_the_locked_cups()
    {
        Assert.Equal(2, Robot.World.Root.All<CollectableItem>().Count(piece => piece.itemName == "ci_7_tube"));
        PlayUpTo("solve puzzle 2");
        PlayFrom("collect ci_7_bone", upTo: "collect ci_7_bung");

        Assert.Equal((true, false), (Record.Q708Done, Record.mg02Done));
        Assert.Equal("AreaC", Rig.currentArea);
        Assert.True(Loc07Covers.Instance.ladder.Has<CursorTransitionChanger>());
    }

    /// <summary>The jar was shown only by the scene; it comes with the bottle's motion, which a reload plays again.</summary>
    [Fact]
    public void The_jar_comes_out_with_the_bottle_and_again_after_a_reload()
    {
        PlayUpTo("click the jar three times");
        Robot.WaitUntil(() => Loc07BoilingMachine.Instance.jar.IsShown, patience: 2);
        Assert.True(Record is { handler: true, bootle: true });
        QuitAndComeBack();

        var machine = Loc07BoilingMachine.Instance;
        Robot.WaitUntil(() => machine.jar.IsShown, patience: 2);
        Assert.Equal((true, false), (Area(Areas.D).Find("machineHandle")!.Active, machine.q720Slot.Active));
    }

    /// <summary>Once the fork is in, a click on the jar's glass opens its puzzle; before, only the lifted lid did.</summary>
    [Fact]
    public void Once_the_fork_is_in_a_click_on_the_jar_opens_its_puzzle()
    {
        PlayUpTo("solve puzzle 1");
        var vase = Loc07CandyVase.Instance;
        Explorer.Approach(vase.slot);
        Robot.ClickAt(Robot.World.ToScreen(vase.slot.WorldFrame.Centre));
        Robot.Wait(0.5f);

        Assert.NotNull(MiniGameManager.Instance.activeMG);
    }

    /// <summary>Before, a further press or a skip after the win ran the win again: counted twice, and its outcome twice.</summary>
    [Theory]
    [InlineData("solve puzzle 1", "ci_7_candy")]
    [InlineData("solve puzzle 3", "ci_7_knife")]
    public void A_skip_or_a_press_after_the_win_counts_and_gives_nothing_more(string goal, string prize)
    {
        PlayUpTo(goal);
        var launcher = goal.EndsWith('1') ? Loc07CandyVase.Instance.mgLoader : Loc07GarlicPressor.Instance.knifes;
        Explorer.OpenPuzzle(launcher);
        var puzzle = MiniGameManager.Instance.activeMG!.Require<MiniGameBase>();
        var (wins, skips) = (Saves.GetInt("MG Done Count"), Saves.GetInt("MG Skip Count"));
        puzzle.Win();
        puzzle.Skip();
        puzzle.Win();
        Robot.Wait(3);

        Assert.Equal((wins + 1, skips), (Saves.GetInt("MG Done Count"), Saves.GetInt("MG Skip Count")));
        Assert.Equal((1, true), (Item(prize).amount, Item(prize).collected));
        Assert.Single(Robot.Logged, line => line.EndsWith($"Collected. Name: {prize}</color>", StringComparison.Ordinal));
    }

    /// <summary>A part placed before a quit stays, and its step waits for the other.</summary>
    [Theory]
    [InlineData("use ci_7_tube for Q708", "Q708", Areas.B, "stairs")]
    [InlineData("use ci_7_gear for Q710", "Q710", Areas.C, "spiceHandler")]
    [InlineData("use ci_7_shovel for Q714", "Q714", Areas.C, "weights")]
    public void One_part_of_a_two_part_step_outlasts_a_quit(string next, string step, int area, string part)
    {
        PlayUpTo(next);
        QuitAndComeBack();

        Assert.True(Area(area).Find(part)!.Active);
        Assert.False(Record.IsStepDone(step));
        Assert.Contains(Robot.World.Root.All<Slot>(), slot => slot.Name == Journal.Instance.GetQuestFromJournalByID(step)!.questName);
        if (step == "Q708")
        {
            Rig.ChangeLocation(Areas.C);
            Assert.Equal("AreaB", Rig.currentArea);
            Assert.False(Loc07Covers.Instance.ladder.Active);
        }
        Do(next);
        Assert.True(Record.IsStepDone(step));
    }

    [Fact]
    public void The_candle_lights_the_burner_and_with_the_spirit_the_funnel_opens()
    {
        PlayUpTo("use ci_7_alcohol for Q719");
        Do("collect ci_7_candle", "use ci_7_candle for Q719");
        var machine = Loc07BoilingMachine.Instance;
        Assert.Equal((true, false, true, false), (machine.fire.Active, Record.Q719Done, machine.q719Slot.Active, machine.q720Slot.Active));

        Do("use ci_7_alcohol for Q719");
        Assert.Equal((true, false, true), (Record.Q719Done, machine.q719Slot.Active, machine.q720Slot.Active));
        Assert.True(Journal.Instance.GetQuestTakenStatusByID("Q720"));
    }

    /// <summary>The sugar counts for its achievement at once; the last step adds ten shares of the game besides its own.</summary>
    [Fact]
    public void The_boiler_s_last_step_counts_eleven_shares_and_its_sugar_at_once()
    {
        PlayUpTo("use ci_7_sugar for Q720");
        var profile = ProfileManager.Instance.GetActiveProfileName()!;
        var before = profile.percents;
        Do("use ci_7_sugar for Q720");
        Assert.True(Saves.HasKey("aACH_22"));
        Assert.False(Record.Q720Done);

        PlayFrom("collect ci_7_cup2", upTo: "click the jar three times");
        Assert.True(Record.Q720Done);
        Assert.Equal(Math.Min(before + 11, 101), profile.percents);
        Assert.True(Saves.HasKey("aACH_24"));
    }

    [Fact]
    public void The_row_of_areas_opens_with_the_ladle_the_ladder_the_catapult_and_the_press_and_only_sideways()
    {
        Rig.ChangeLocation(Areas.B);
        Rig.Swipe(Way.Up);
        Rig.Swipe(Way.Down);
        Assert.Equal(("AreaA", Areas.Nowhere, Areas.Nowhere), (Rig.currentArea, Rig.FindAreaByX(right: false), Rig.FindAreaByY(up: true)));

        // The honey opens the swipe, but only the ladle's handle bridges the gap.
        PlayUpTo("take Q701");
        Explorer.GoTo(Areas.A);
        var saved = Record.CameraArea;
        Assert.Equal(Areas.B, Rig.FindAreaByX(right: false));
        Rig.ChangeLocation(Areas.B);
        Assert.Equal(("AreaA", saved), (Rig.currentArea, Record.CameraArea));

        PlayUpTo("collect ci_7_bung");
        Assert.Equal(Areas.Nowhere, Rig.FindAreaByX(right: true));
        Rig.ChangeLocation(Areas.D);
        Assert.Equal("AreaC", Rig.currentArea);
    }

    [Fact]
    public void The_honey_jar_gives_its_honey_once_and_only_when_the_house_wants_it()
    {
        Explorer.Click(Loc07HoneyBottle.Instance.bottle);
        Assert.False(Record.honeyBottle || Item("ci_7_honey_bottle").collected);

        PlayUpTo("take the honey");
        Explorer.Click(Loc07HoneyBottle.Instance.bottle);
        Explorer.Click(Loc07HoneyBottle.Instance.bottle);
        Assert.Equal((true, 1), (Record.honeyBottle, Item("ci_7_honey_bottle").amount));
    }

    /// <summary>The count is not kept, so a quit before the third click asks for three again.</summary>
    [Fact]
    public void The_jar_leans_one_way_then_the_other_and_a_quit_starts_the_count_again()
    {
        PlayUpTo("click the jar three times");
        var jar = Loc07BoilingMachine.Instance.jar;
        Explorer.Click(jar);
        Assert.Equal(5, jar.Rotation);
        Explorer.Click(jar);
        Assert.Equal(-5, jar.Rotation);
        QuitAndComeBack();

        var machine = Loc07BoilingMachine.Instance;
        Robot.WaitUntil(() => machine.jar.IsShown, patience: 2);
        Assert.Equal(0, machine.pressCounter);
        Explorer.Click(machine.jar);
        Explorer.Click(machine.jar);
        Assert.False(Loc07BoilingMachine.IsJarTaken);
        Explorer.Click(machine.jar);
        Assert.True(Loc07BoilingMachine.IsJarTaken);
    }
}

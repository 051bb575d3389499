namespace Brambleworks.Game.Tests.Locations;

public sealed class Loc06Tests() : LocationTest(6)
{
    static Loc06States Record => Progress.Loc06;

    static int Chapters => SaveManager.Instance.GetInt("Chapters Done Count");

    /// <summary>The broom joins half a second after its second part; a quit in that half second must not lose both.</summary>
    [Fact]
    public void A_quit_while_the_broom_joins_still_gives_the_broom()
    {
        PlayUpTo("collect ci_6_stick");
        Do("collect ci_6_stick");
        Assert.False(Journal.Instance.GetQuestTakenStatusByID("Q613"));

        QuitAndComeBack();
        Robot.Wait(1);

        Assert.True(Journal.Instance.GetQuestTakenStatusByID("Q613"));
        Assert.True(Journal.Instance.GetQuestDoneStatusByID("Q612"));
        Assert.True(Inventory.Instance.isInventoryContainsItemAndCollected("ci_brum"));
        Assert.False(Inventory.Instance.isInventoryContainsItem("ci_6_brum_part") || Inventory.Instance.isInventoryContainsItem("ci_6_stick"));
    }

    /// <summary>Either order: the first move leaves the location going on, the second ends it, once, with the part taken.</summary>
    [Theory]
    [InlineData("move the bag", "move the box")]
    [InlineData("move the box", "move the bag")]
    public void The_second_of_the_bag_and_the_box_ends_the_location_once(string first, string second)
    {
        PlayUpTo("move the bag");
        var before = Chapters;
        Do(first);
        Assert.False(Loc06Mouse.Instance.IsEnding);
        Assert.False(Loc06Mouse.IsDue);

        Do(second);
        Assert.True(Loc06Mouse.Instance.IsEnding);
        Assert.Equal("AreaA", Rig.currentArea);
        Loc06Stuff.Instance.Check();
        Loc06Mouse.Instance.Check();

        Robot.WaitUntil(() => Walk.IsOver, patience: 10);
        Robot.Wait(3);
        Assert.Equal(before + 1, Chapters);
        Assert.Equal("Loc07", ProfileManager.Instance.GetScene());
        Assert.True(Item("ci_6_machine_part").collected);
    }

    /// <summary>
    /// Both moves are saved as they happen; the ending that a quit cut short runs again once every object has started,
    /// and only once, however many of them ask for it.
    /// </summary>
    [Fact]
    public void A_quit_after_the_last_move_runs_the_ending_once_on_the_return()
    {
        PlayUpTo("move the box");
        var before = Chapters;
        Do("move the box");
        Assert.True(Record is { Q614Done: true, Q615Done: true });

        QuitAndComeBack();
        Robot.Frames(2);
        Assert.True(Loc06Mouse.Instance.IsEnding);
        Assert.Equal("AreaA", Rig.currentArea);

        // Whichever object started last, the camera closes in on the part and not on the middle of the parlour.
        var camera = (Loc06Camera)Rig;
        Assert.Same(camera.target_Machine_Part, camera.target);

        Robot.WaitUntil(() => Walk.IsOver, patience: 10);
        Robot.Wait(3);
        Assert.Equal(before + 1, Chapters);
        Assert.True(Item("ci_6_machine_part").collected);
    }

    [Fact]
    public void The_filter_makes_both_the_pump_and_the_table_open_their_puzzles()
    {
        PlayUpTo("use ci_filter for Q606");
        Do("use ci_filter for Q606");
        foreach (var (area, opener, puzzle) in (ReadOnlySpan<(int, Node, string)>)
            [(Areas.A, Loc06River.Instance.pump, "MG1"), (Areas.B, Loc06Table.Instance.table, "MG2")])
        {
            Explorer.GoTo(area);
            Explorer.Click(opener);
            Robot.Wait(1);
            Assert.EndsWith(puzzle, MiniGameManager.Instance.activeMG?.Name ?? "none", StringComparison.Ordinal);
            MiniGameManager.Instance.DestroyActiveMG();
            Robot.Wait(0.5f);
        }
    }

    /// <summary>The pot takes its earth, seeds and water on one place, renamed for each, and says so to the pointer throughout.</summary>
    [Theory]
    [InlineData("use ci_6_bag for Q609", Loc06Flower.SeedSlot)]
    [InlineData("use ci_6_seed for Q609_2", Loc06Flower.WaterSlot)]
    public void The_flower_pot_is_renamed_for_its_next_step_and_keeps_its_gear(string step, string slot)
    {
        PlayUpTo(step);
        Do(step);
        Assert.Equal(slot, Loc06Flower.Instance.slot.Name);
        Assert.True(Loc06Flower.Instance.slot.Has<CursorGearChanger>());

        QuitAndComeBack();
        Assert.Equal(slot, Loc06Flower.Instance.slot.Name);
        Assert.True(Loc06Flower.Instance.slot.Has<CursorGearChanger>());
    }

    [Fact]
    public void A_reload_after_the_tiles_leaves_the_table_shut_with_its_valve_out()
    {
        PlayUpTo("collect ci_6_valve");
        QuitAndComeBack();

        var table = Loc06Table.Instance;
        Assert.False(table.table.Require<Button>().Interactable);
        Assert.False(Loc06Table.IsPuzzleDue);
        Assert.True(table.valve.Active);
    }

    /// <summary>The store is shut behind its planks and lock; once both are off the door leads in, also after a reload.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_store_opens_only_once_the_planks_and_the_lock_are_off(bool reload)
    {
        PlayUpTo("use ci_6_key for Q607");
        Explorer.GoTo(Areas.B);
        Assert.Equal(Areas.Nowhere, Rig.FindAreaByX(right: false));
        var door = Loc06BDoor.Instance;
        Assert.False(door.planks.IsAlive);
        Assert.False(door.doorOpen.Active);

        Do("use ci_6_key for Q607");
        Assert.Equal("AreaD", Rig.currentArea);
        if (reload)
            QuitAndComeBack();
        Explorer.GoTo(Areas.B);
        Robot.Wait(2.5f);
        Assert.False(Loc06BDoor.Instance.doorLock.IsAlive);
        Assert.Equal(Areas.D, Rig.FindAreaByX(right: false));
        Explorer.Click(Loc06BDoor.Instance.doorOpen);
        Assert.Equal("AreaD", Rig.currentArea);
    }

    /// <summary>The root cellar lies under the hall, so the way down from the parlour stops there, and the pot shakes on arrival.</summary>
    [Fact]
    public void The_way_to_the_root_cellar_passes_the_hall_and_shakes_the_pot_until_it_has_earth()
    {
        Explorer.GoTo(Areas.A);
        Rig.GoToArea("AreaC");
        Assert.Equal("AreaB", Rig.currentArea);
        Robot.Wait(1.1f);
        Assert.Equal("AreaC", Rig.currentArea);
        Assert.True(Loc06Flower.Instance.Node.Animate().IsMoving);

        PlayUpTo("use ci_6_seed for Q609_2");
        Explorer.GoTo(Areas.B);
        Robot.Wait(1);
        Explorer.GoTo(Areas.C);
        Assert.False(Loc06Flower.Instance.Node.Animate().IsMoving);
    }
}

/*
 * Plays the second location up to a named step, disturbs it with a reload, an out-of-order step or
 * an early click, and checks what the scene then holds. PlayUpTo stops just before the step it
 * names, so Do or PlayFrom can make that step next. Nodes are read again through Instance after
 * QuitAndComeBack, because the reload builds the scene anew.
 */
namespace Brambleworks.Game.Tests.Locations;

public sealed class Loc02Tests() : LocationTest(2)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_oven_has_one_slot_and_the_gear_cursor_until_its_last_part_is_in(bool reload)
    {
        // Two of these parts serve Q209, so the oven must keep its slot and gear after the bulb,
        // while the catalyst is missing.
        string[] uses = ["ci_clock for Q208", "ci_valve for Q217", "ci_bulb_yellow for Q209", "ci_catalyst for Q209"];
        foreach (var use in uses)
        {
            PlayUpTo($"use {use}");
            if (reload)
                QuitAndComeBack();
            Assert.Single(Loc02Oven.Instance.oven.All<Slot>());
            Assert.True(Loc02Oven.Instance.oven.Has<CursorGearChanger>(), use);
        }

        PlayUpTo("take the oil bottle");
        if (reload)
            QuitAndComeBack();
        Assert.False(Loc02Oven.Instance.oven.Has<CursorGearChanger>());
    }

    [Fact]
    public void The_poles_keep_their_giver_until_it_has_given_its_own_step()
    {
        PlayUpTo("take Q216");
        // Taken by hand ahead of Q216, so the reload meets the poles with Q215 in the journal and
        // their own step still to make.
        Journal.Instance.AddNewQuestByID("Q215");
        QuitAndComeBack();

        Do("take Q216");
        Assert.True(Item("ci_cloth").takenStatus);
        QuitAndComeBack();
        Assert.False(Loc02Poles.Instance.QuestGiver.IsAlive);
    }

    [Fact]
    public void A_fly_that_is_mended_last_of_all_still_fetches_the_bottle()
    {
        PlayUpTo("take Q202");
        // The steps from Q202 to the bucket are left out here and played last.
        PlayFrom("collect ci_bucket", upTo: "take the machine part");
        QuitAndComeBack();
        var bottle = Robot.See("oilBottle");

        PlayFrom("take Q202", upTo: "collect ci_bucket");
        Robot.WaitUntil(() => !bottle.IsShown, patience: 6);

        Walk.Finish();
    }

    [Fact]
    public void Pausing_while_the_pump_hides_the_cursor_brings_it_back()
    {
        PlayUpTo("use ci_hose for Q204_2");
        // Started directly, so the pause falls inside the sequence while the cursor is hidden.
        Loc02Pump.Instance.LoadAnimatedSequence();
        Assert.False(Robot.World.Display.CursorVisible);

        Robot.Press(Key.Escape);

        Assert.True(Robot.World.Display.CursorVisible);
    }

    [Fact]
    public void The_railway_can_be_mended_before_the_water_runs()
    {
        PlayUpTo("take Q202");

        PlayFrom("take Q210", upTo: "collect ci_button");

        Walk.Finish();
    }

    [Fact]
    public void A_click_on_the_seeded_pot_after_a_reload_hands_out_nothing()
    {
        PlayUpTo("collect ci_drop");
        QuitAndComeBack();

        Explorer.Click(Loc02Pot.Instance.pot);

        Assert.False(Item("ci_bottle_full").takenStatus);
    }

    [Fact]
    public void Nothing_gives_way_before_its_step()
    {
        Explorer.Click(Loc02Spider.Instance.machinePart);
        Rig.Swipe(Way.Up);
        Assert.Equal((false, "AreaA"), (L2JamMachinePart.IsTaken, Rig.currentArea));
        PlayUpTo("take Q202");

        Explorer.Click(Loc02CellarDoor.Instance.doorClosed);
        Explorer.Click(Loc02Computer.Instance.Node);
        // Leaves time for a panel or puzzle that opens with a delay to show itself.
        Robot.Wait(1);

        Assert.Null(HiddenPanelsManager.Instance.target);
        Assert.Null(MiniGameManager.Instance.activeMG);
    }

    [Fact]
    public void The_way_from_the_gate_to_the_oven_stops_at_the_cottage()
    {
        Rig.GoToArea("AreaD");

        // The stop ends between 1.9 and 2.1 seconds: still AreaC at the first check, AreaD at the
        // second.
        Robot.Wait(1.9f);
        Assert.Equal("AreaC", Rig.currentArea);
        Robot.Wait(0.2f);
        Assert.Equal("AreaD", Rig.currentArea);
    }
}

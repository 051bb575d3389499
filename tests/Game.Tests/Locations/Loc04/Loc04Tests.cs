/*
 * Checks that the fourth location survives quits, repeated clicks and early clicks, and that its
 * ending runs once and leads on to the fifth. Each test plays the walk to just before a named
 * step, then makes that step with Do or clicks the scene's nodes itself. Results are read from
 * three places: the saved record, the journal or items, and the live nodes, which must agree after
 * a reload.
 */
namespace Brambleworks.Game.Tests.Locations;

public sealed class Loc04Tests() : LocationTest(4)
{
    static Loc04States Record => Progress.Loc04;

    /// <summary>
    /// Read from the save at each call, so a test keeps the value from before the ending and
    /// compares with that plus one.
    /// </summary>
    static int Chapters => SaveManager.Instance.GetInt("Chapters Done Count");

    [Fact]
    public void A_ticket_blown_out_before_a_quit_still_lies_there_to_be_picked_up()
    {
        PlayUpTo("collect ci_bug_ticket");
        QuitAndComeBack();

        Assert.True(Loc04VacuumCleaner.Instance.ticket.Active);
        Do("collect ci_bug_ticket");
        Assert.True(Item("ci_bug_ticket").collected);
    }

    /// <summary>A cart opened by a click would pour a cup that the coin then fails on, and the coin would stay in hand.</summary>
    [Fact]
    public void Only_the_coin_opens_the_coffee_cart_and_the_coin_is_used_up()
    {
        PlayUpTo("collect ci_coin");
        var cart = Loc04CoffeeMachine.Instance;
        Explorer.Click(cart.closed);
        Assert.False(cart.isOpen);
        // The cup must hold nothing to collect yet; it gets its CollectableItem only once the coin
        // is used.
        Assert.Null(cart.coffee.Get<CollectableItem>());

        PlayFrom("collect ci_coin", upTo: "collect ci_coffee");
        Assert.True(Record.Q406Done);
        // Using the coin clears its taken mark, which shows it has left the hand.
        Assert.False(Item("ci_coin").takenStatus);
        Assert.NotNull(cart.coffee.Get<CollectableItem>());
        Do("collect ci_coffee");
        Assert.True(Item("ci_coffee").collected);
    }

    /// <summary>
    /// Both rows expect the same slot name. The first stops before the bandage is collected, so
    /// only the mixture is in; by the second the bandage is in too.
    /// </summary>
    [Theory]
    [InlineData("collect ci_bandage", "Q415_2_FirstAid", true, false)]
    [InlineData("take Q416", "Q415_2_FirstAid", true, true)]
    public void A_reload_shows_the_first_aid_box_as_play_left_it(string upTo, string slot, bool mixture, bool bandage)
    {
        PlayUpTo(upTo);
        QuitAndComeBack();

        var box = Loc04FirstAid.Instance.firstAid;
        Assert.Equal(slot, box.Name);
        var jetty = Rig.GetArea("AreaD")!;
        Assert.Equal((mixture, bandage), (jetty.Find("mixtureIn")!.Active, jetty.Find("bandageIn")!.Active));
        // The gear cursor stays exactly as long as the bandage is missing.
        Assert.Equal(!bandage, box.Has<CursorGearChanger>());
    }

    /// <summary>Before, the solved panel's restore took the ticket's slot and light back after the ticket was in.</summary>
    [Fact]
    public void A_reload_after_the_ticket_keeps_the_signal_panel_done_and_the_crossing_open()
    {
        PlayUpTo("take Q407");
        QuitAndComeBack();

        var panel = Loc04SignalPanel.Instance;
        Assert.False(panel.Node.Has<Slot>());
        Assert.False(panel.Node.Has<CursorGearChanger>());
        Assert.False(panel.ticketLight.Active);
        Assert.Equal((true, false), (panel.areaChanger.Active, panel.barrier.Active));
        Explorer.GoTo(Areas.D);
    }

    [Fact]
    public void The_ending_runs_once_however_often_the_button_is_pressed_and_the_part_taken()
    {
        PlayUpTo("collect ci_bug_machine_part");
        var before = Chapters;
        var button = Loc04ControlPanel.Instance.button;
        Explorer.Click(button);
        // The second press and the bug's return to idle each give the ending another chance to
        // start. The bug may already be gone, hence the null check.
        Robot.Click(button);
        Loc04Bug.InstanceOrNull?.BackToIdle();

        Robot.WaitUntil(() => Walk.IsOver, patience: 10);
        // Waits on after the walk is over, so that a second ending would have time to add its
        // chapter and break the count.
        Robot.Wait(3);
        Assert.Equal(before + 1, Chapters);
        Assert.True(Record.Q419Done);
    }

    [Fact]
    public void A_quit_in_the_ending_lets_it_run_again_on_the_return()
    {
        PlayUpTo("collect ci_bug_machine_part");
        Do("collect ci_bug_machine_part");
        // Proves that the quit falls after the ending has begun and not before it.
        Assert.True(Loc04ControlPanel.HasBegun);
        QuitAndComeBack();

        Robot.WaitUntil(() => Walk.IsOver, patience: 10);
        Assert.Equal("Loc05", ProfileManager.Instance.GetScene());
    }

    /// <summary>The blades are brought out by the sign's lighting; until then the hint goes on to the next item.</summary>
    [Fact]
    public void A_hint_passes_over_the_blades_until_they_fall_and_then_leads_to_them()
    {
        PlayUpTo("pull the lever to light the sign");
        // The quest is already taken, so the hint passes over the blades for their own state and
        // not for want of the quest.
        Assert.True(Journal.Instance.GetQuestTakenStatusByID("Q402"));
        var target = HintManager.Instance.CreateHint();
        Assert.NotEqual("ci_fan_blades", target?.Name);

        Do("pull the lever to light the sign");
        Robot.Wait(1.5f);
        Assert.Equal(("ci_fan_blades", "AreaA"), (HintManager.Instance.CreateHint()?.Name, Robot.See("ci_fan_blades").Require<CollectableItem>().area));
    }
}

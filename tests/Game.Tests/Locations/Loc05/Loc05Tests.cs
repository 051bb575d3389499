/*
 * Checks the fifth location's lift, slot machine and robot girl, whose states depend on which
 * items are in and on where the player stands. The tests play to just before a named step, act by
 * Do or by direct clicks, and compare the saved record with the live nodes. Where a test reloads,
 * it reads Instance again afterwards, since the earlier nodes belong to the scene that was left.
 */
namespace Brambleworks.Game.Tests.Locations;

public sealed class Loc05Tests() : LocationTest(5)
{
    static Loc05States Record => Progress.Loc05;

    /// <summary>The heart's step is saved as it is placed, seconds before the hand-over; a quit in between must not strand the player.</summary>
    [Fact]
    public void A_quit_between_the_heart_and_the_hand_over_still_hands_over()
    {
        PlayUpTo("use ci_heart for Q511");
        Do("use ci_heart for Q511");
        Assert.True(Record.Q511Done);

        Robot.Relaunch();

        // The relaunch does not enter the location by itself; the heart must then be shown in
        // place and the hand-over must finish with no further step played.
        Assert.True(Walk.Enter());
        Assert.True(Loc05RobotGirl.Instance.heart.Active);
        Robot.WaitUntil(() => Walk.IsOver, patience: 20);
        Assert.Equal("Loc06", ProfileManager.Instance.GetScene());
    }

    [Fact]
    public void The_slot_machine_restores_without_its_retired_slot()
    {
        PlayUpTo("collect ci_5_card");
        QuitAndComeBack();

        var bandit = Loc05Bandit.Instance;
        Assert.False(bandit.slot.Has<Slot>());
        Assert.False(bandit.slot.Has<CursorGearChanger>());
        // Searches the whole scene, not only the machine, so a Q505 slot left on another node
        // fails too.
        Assert.DoesNotContain(Robot.World.Root.All<Slot>(), slot => slot.Name.StartsWith("Q505", StringComparison.Ordinal));
        Assert.Equal((true, true, false), (bandit.sevens.Active, bandit.curtainOpened.Active, bandit.curtainClosed.Active));
    }

    /// <summary>Holding both, each click on the car places the first of the two in the catalogue that is still held.</summary>
    [Fact]
    public void The_lift_takes_the_block_and_the_card_one_click_each_and_then_runs()
    {
        PlayUpTo("use ci_block for Q504");
        // The block's own step is passed over, so the block is still in hand when the card is won
        // and the lift meets both.
        PlayFrom("take Q505", upTo: "use ci_5_card for Q506");
        var lift = Loc05Lift.Instance;

        Explorer.Click(lift.lift);
        Assert.Equal((true, false), (Record.Q504Done, Record.Q506Done));
        // With one of the two parts in, the gear must stay; the second click swaps slot and gear
        // for the transition cursor and carries the player from AreaB to AreaC.
        Assert.True(lift.lift.Has<CursorGearChanger>());
        Assert.Equal("AreaB", Rig.currentArea);

        Explorer.Click(lift.lift);
        Assert.True(Record.Q506Done);
        Assert.False(lift.lift.Has<TwoItemSlot>());
        Assert.True(lift.lift.Has<CursorTransitionChanger>());
        Assert.Equal("AreaC", Rig.currentArea);
        Assert.True(Journal.Instance.GetQuestTakenStatusByID("Q514"));

        // GoUp follows the player: set in C after the ride, cleared in A, set again in D.
        Assert.True(lift.lift.Animate().GetBool("GoUp"));
        Explorer.GoTo(Areas.A);
        Assert.False(lift.lift.Animate().GetBool("GoUp"));
        Explorer.GoTo(Areas.D);
        Assert.True(lift.lift.Animate().GetBool("GoUp"));
    }

    [Fact]
    public void The_gallery_and_the_theatre_wait_for_the_lift_and_the_theatre_never_opens_onto_the_gate()
    {
        PlayUpTo("use ci_block for Q504");
        Rig.ChangeLocation(Areas.C);
        Rig.ChangeLocation(Areas.D);
        // Both moves are refused, and the saved camera area must stay B as well, or a reload would
        // begin in an area not yet open.
        Assert.Equal(("AreaB", Areas.B), (Rig.currentArea, Record.CameraArea));
        Assert.Equal(Areas.Nowhere, Rig.FindAreaByY(up: true));

        PlayUpTo("use ci_note for Q514");
        Explorer.GoTo(Areas.A);
        Assert.Equal(Areas.Nowhere, Rig.FindAreaByY(up: true));
        Explorer.GoTo(Areas.D);
        Assert.Equal(Areas.Nowhere, Rig.FindAreaByY(up: false));
    }

    /// <summary>The lever answers every pull, and sends the girl up only once all three of her sources are in.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_robot_girl_rises_on_the_first_pull_after_her_third_source(bool reload)
    {
        PlayUpTo("use ci_5_lamp for Q516");
        var girl = Loc05RobotGirl.Instance;
        // Two sources are in and the third is still in hand, so this pull must change nothing.
        Explorer.Click(girl.lever);
        Assert.Equal((false, false), (Record.Q510Done, girl.robot.Has<Slot>()));

        Do("use ci_5_lamp for Q516");
        Assert.True(Journal.Instance.GetQuestTakenStatusByID("Q510"));
        if (reload)
            QuitAndComeBack();
        Explorer.Click(Loc05RobotGirl.Instance.lever);

        Assert.True(Record.Q510Done);
        Assert.True(Journal.Instance.GetQuestTakenStatusByID("Q511"));
        Assert.True(Loc05RobotGirl.Instance.robot.Has<Slot>());
        // The lever stops answering once the girl is up, so the step cannot be made twice.
        Assert.False(Loc05RobotGirl.Instance.lever.Require<Button>().Interactable);
    }
}

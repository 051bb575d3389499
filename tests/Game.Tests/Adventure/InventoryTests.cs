/*
 * Follows items from the yard into the inventory, its windows and the slots that use them up. Give
 * puts a step and its items straight into play, Held reads an item's saved state, and Window and
 * Shown read what the strip displays. Tests compare the two sides, often again after
 * QuitAndComeBack, because the windows are rebuilt from the saved state.
 */
namespace Brambleworks.Game.Tests.Adventure;

public sealed class InventoryTests : YardTest
{
    [Fact]
    public void A_piece_is_taken_only_once_a_step_asks_for_it_and_then_stays_taken()
    {
        Enter();
        // No step asks for a gear yet, so the click must leave the amount at 0 and the piece in
        // the yard.
        Robot.Click("ci_gear 1");
        Assert.Equal(0, Held("ci_gear").amount);

        ClickAll("Pump", "ci_gear 1");
        Assert.Equal("1/2", Window("ci_gear").amount.Text);

        QuitAndComeBack();
        Assert.Null(Robot.FindShown("ci_gear 1"));
        Assert.Equal("1/2", Window("ci_gear").amount.Text);
        // The second piece brings the amount from 1/2 to complete, counting the one taken before
        // the restart.
        Robot.Click("ci_gear 2");
        Assert.True(Held("ci_gear").collected);
        Assert.Equal(Glass.Collected, Window("ci_gear").State);
    }

    [Fact]
    public void A_giver_waits_for_its_prerequisite_and_leaves_other_listeners_alone()
    {
        Enter();
        var clicks = 0;
        // A listener of the test's own sits beside the pump's. It must hear both clicks, though
        // the giver has done its work after the first.
        Robot.See("Pump").OnClick(() => clicks++);
        ClickAll("Crate", "Pump", "Pump");
        Assert.Equal(2, clicks);
        Assert.False(Journal.Instance.GetQuestTakenStatusByID("Q204"));

        // Completing the pump's step meets the crate's condition, so the same click that did
        // nothing before now gives the pot.
        Journal.Instance.SetQuestDoneByID("Q202");
        Robot.Click("Crate");
        Assert.True(Window("mg_pot").mg);
        QuitAndComeBack();
        Assert.Null(Robot.FindShown("Crate"));
    }

    [Theory]
    [InlineData("stay")]
    [InlineData("quit")]
    [InlineData("menu")]
    public void The_last_part_of_a_combination_is_never_lost(string then)
    {
        Enter();
        Give("Q206b", "ci_drop");
        Assert.False(Held("ci_bottle_full").takenStatus);

        // This is the missing part, and the scene may be left straight after it. The full bottle
        // must come about even if the joining had no time to play out.
        Inventory.Instance.TakeCollectable("ci_bottle");
        if (then == "quit")
            QuitAndComeBack();
        if (then == "menu")
            Game.LoadSceneImmediate(SceneNames.MainMenu);
        Robot.Wait(1);

        Assert.Equal(["ci_bottle_full"], Inventory.Instance.GetCurrentSearchItemNames());
        Assert.True(Held("ci_bottle_full").collected);
        // The menu has no strip, so the windows are checked only where the yard is on screen.
        if (then != "menu")
            Assert.Equal(["ci_bottle_full"], Shown(Strip.invList));
    }

    [Fact]
    public void The_fiftieth_berry_is_that_of_the_active_profile()
    {
        Enter();
        Profiles.CreateProfile("Moss", Scene);
        // The new profile is active and one short of fifty, so a berry credited to the first
        // profile would leave this one at 49.
        Profiles.GetActiveProfileName()!.berries = 49;
        Robot.Click("ci_berrie 1");
        Assert.Equal(50, Profiles.GetBerries());
        Assert.True(Saves.HasKey("aACHIEVEMENT_5_7") && Saves.HasKey("aACH_02"));
    }

    [Fact]
    public void The_first_of_two_items_keeps_the_gear_cursor_and_the_second_ends_the_step()
    {
        Enter();
        Give("Q202", "ci_gear", "ci_spring");
        var slot = Robot.See("PumpSlot");

        Robot.Drag(Window("ci_spring").questItem, slot);
        Assert.Equal(["ci_gear"], Shown(Strip.invList));
        Assert.Null(DragHandler.itemBeingDragged);
        Assert.Empty(Strip.itemDragParent.All<DragHandler>());
        Assert.NotEmpty(slot.All<FXSmokeExplode>());
        // The slot still waits for the gear, so the cursor that marks it as usable must not go
        // with the first item.
        Assert.True(slot.Has<CursorGearChanger>());

        Robot.Click(slot);
        Assert.True(Journal.Instance.GetQuestDoneStatusByID("Q202"));
        Assert.False(slot.Has<CursorGearChanger>());
        // Swiping has to come back after the drag, and the test waits for it because it need not
        // happen in the same frame.
        Robot.WaitUntil(() => SwipeManager.Instance.active);
    }

    [Fact]
    public void A_wrong_item_goes_home_and_the_right_one_is_used_in_its_stead()
    {
        Enter();
        Give("Q202", "ci_gear");
        Give("Q203", "ci_key");
        // The key is refused, but the slot then uses the gear that is in the hand. The gear
        // therefore leaves the hand, and the key must be back in the strip and clickable.
        Robot.Drag(Window("ci_key").questItem, Robot.See("PumpSlot"));

        Assert.Contains("Journal: Rejected", Robot.Logged);
        Assert.False(Held("ci_gear").takenStatus);
        Assert.True(Robot.CanClick(Window("ci_key").questItem));
        Assert.True(Window("ci_key").questItem.IsWithin(Strip.invList));
    }

    [Fact]
    public void An_incomplete_item_cannot_be_carried_or_used()
    {
        Enter();
        // One gear of two is in the hand. Neither dragging nor clicking the slot may use it, so
        // takenStatus stays true.
        ClickAll("Pump", "ci_gear 1");
        Robot.Wait(1.5f);
        Robot.PickUp(Window("ci_gear").questItem);
        Assert.Null(DragHandler.itemBeingDragged);
        Robot.Release();
        Robot.Click("PumpSlot");
        Assert.True(Held("ci_gear").takenStatus);
    }

    [Fact]
    public void An_area_change_sends_the_carried_icon_home_for_good()
    {
        Enter();
        Give("Q203", "ci_key");
        var icon = Window("ci_key").questItem;
        Robot.PickUp(icon);
        LocSmoothCamera2D.Instance.GoToArea("AreaB");
        // The pointer moves on after the area has changed. An icon still tied to the drag would
        // follow it and leave its home position.
        Robot.Stroke(Display.Size / 2);
        Assert.Equal(Vector2.Zero, icon.Position);
    }

    [Fact]
    public void The_cursor_tells_of_a_slot_unless_an_item_is_carried()
    {
        Enter();
        Give("Q203", "ci_key");
        var slot = Robot.Aim(Robot.See("PumpSlot"));
        string CursorOverTheSlot()
        {
            Robot.Stroke(slot);
            // A few frames pass so that the cursor can react to the pointer before it is read.
            Robot.Frames(3);
            return Robot.World.Display.Cursor!.Value.Sprite.Id;
        }

        Assert.Equal("gear", CursorOverTheSlot());
        Robot.PickUp(Window("ci_key").questItem);
        Assert.Equal("main", CursorOverTheSlot());
    }
}

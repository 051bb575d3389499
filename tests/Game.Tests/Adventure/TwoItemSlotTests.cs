/*
 * Checks a slot that stands in for two others and hands the journal an item together with the name
 * of the slot it is meant for. Furnish adds two such slots to the yard, and the tests click them
 * or drop items on them. What was handed on is read from the log through Placings, so the log is
 * cleared after the setup and before the action under test. The gear cursor shows whether a slot
 * still has something to wait for.
 */
namespace Brambleworks.Game.Tests.Adventure;

/// <summary>
/// A shelf that takes the pump's gear and spring, both for the pump's step, and a lift that takes the gear for the pump's
/// step and the key for the bench's.
/// </summary>
public sealed class TwoItemSlotTests : YardTest
{
    const string Placing = "Journal: Try to place";

    TwoItemSlot Shelf => Find("Shelf");

    /// <summary>The lines that tell what was handed to the journal, and where.</summary>
    List<string> Placings => [.. Robot.Logged.Where(line => line.Contains(Placing, StringComparison.Ordinal))];

    /// <summary>
    /// An item that the slot knows is handed on to its own target, as the key on the lift goes to
    /// BenchSlot. An unknown item or null falls back to the first listed item that is in the hand,
    /// so the spring on the lift hands on the gear.
    /// </summary>
    [Theory]
    [InlineData("Shelf", "ci_gear", "ci_gear in PumpSlot")]
    [InlineData("Shelf", "ci_key", "ci_gear in PumpSlot")]
    [InlineData("Shelf", null, "ci_gear in PumpSlot")]
    [InlineData("Lift", "ci_key", "ci_key in BenchSlot")]
    [InlineData("Lift", "ci_gear", "ci_gear in PumpSlot")]
    [InlineData("Lift", "ci_spring", "ci_gear in PumpSlot")]
    public void A_drop_hands_on_one_of_the_two_or_else_the_first_of_them_in_the_hand(
        string slot, string? dropped, string placed)
    {
        Enter();
        Give("Q203", "ci_key");
        Give("Q202", "ci_gear");
        Robot.Logged.Clear();

        Find(slot).OnDrop(dropped);

        Assert.Equal([$"{Placing} {placed}"], Placings);
    }

    [Fact]
    public void A_piece_of_an_item_that_comes_in_several_is_never_handed_on()
    {
        Enter();
        Give("Q202", "ci_spring");
        // Takes one gear of two, while the spring is complete. The gear is listed first on the
        // shelf, so it would be handed on if the slot looked only at what is in the hand.
        Inventory.Instance.TakeCollectable("ci_gear");
        Robot.Wait(1.6f);
        Robot.Logged.Clear();

        Robot.Click("Shelf");
        // The first click has used the spring, so this one and the drop after it find nothing but
        // the lone gear and must add no line.
        Robot.Click("Shelf");
        Shelf.OnDrop("ci_key");

        Assert.Equal([$"{Placing} ci_spring in PumpSlot"], Placings);
        Assert.Equal((1, true), (Held("ci_gear").amount, Held("ci_gear").takenStatus));
        // With just a piece of the gear left, the slot has no item to offer a picture of.
        Assert.Null(Shelf.GetSprite(deepCheck: true));
    }

    [Fact]
    public void The_gear_cursor_stays_until_both_items_are_in_and_an_item_of_neither_then_goes_home_unused()
    {
        Enter();
        Give("Q203", "ci_key");
        Give("Q202", "ci_gear", "ci_spring");
        var shelf = Robot.See("Shelf");

        Robot.Click(shelf);
        Assert.Equal(["ci_key", "ci_spring"], Shown(Strip.invList).Order());
        Assert.True(shelf.Has<CursorGearChanger>());

        // The key fits neither place, but the spring is still in the hand and goes in for it,
        // which completes the step and removes the cursor.
        Robot.Drag(Window("ci_key").questItem, shelf);
        Assert.True(Journal.Instance.GetQuestDoneStatusByID("Q202"));
        Assert.False(shelf.Has<CursorGearChanger>());

        Robot.Logged.Clear();
        // The same drop again, now with both items used: nothing may reach the journal, and the
        // key returns to the strip.
        Robot.Drag(Window("ci_key").questItem, shelf);
        Assert.Empty(Placings);
        Assert.True(Window("ci_key").questItem.IsWithin(Strip.invList));

        QuitAndComeBack();
        Assert.False(Robot.See("Shelf").Has<CursorGearChanger>());
        // The lift shares the finished pump step but still waits for the key, so after the return
        // it keeps its cursor while the shelf has none.
        Assert.True(Robot.See("Lift").Has<CursorGearChanger>());
    }

    protected override void Furnish(Node areaA, Node areaB)
    {
        // The order of the pairs matters, since the first one held is used when the dropped item
        // fits neither.
        Thing("Shelf", areaA).Add(new TwoItemSlot(("ci_gear", "PumpSlot"), ("ci_spring", "PumpSlot"))).Node.Position = new(-300, -150);
        Thing("Lift", areaA).Add(new TwoItemSlot(("ci_gear", "PumpSlot"), ("ci_key", "BenchSlot"))).Node.Position = new(0, -150);
    }

    TwoItemSlot Find(string name) => Robot.See(name).Require<TwoItemSlot>();
}

/*
 * Checks how the strip of item windows scrolls, orders, overflows and explains itself. Most tests
 * use step Q205, which asks for more items than the strip shows at once. Windows are found by item
 * name, and Robot.CanClick tells whether one is really in view and not merely in the list.
 */
namespace Brambleworks.Game.Tests.Adventure;

public sealed class StripTests : YardTest
{
    [Fact]
    public void A_window_out_of_view_is_reached_by_the_arrows_or_the_wheel()
    {
        Enter();
        Give("Q205");
        var (newest, oldest) = (Window("ci_seed").questItem, Window("ci_rail").questItem);
        Assert.False(Robot.CanClick(oldest));

        Robot.Click("scrollDown");
        Robot.Hover(oldest);
        Assert.False(Robot.CanClick(newest));
        // Turning the wheel over the strip scrolls back to the newest window. The last check makes
        // sure that the camera did not zoom on the same turn.
        Robot.TurnWheel(4);
        Robot.Click(newest);
        Assert.False(TouchCamera.Instance.zoomed);
    }

    [Fact]
    public void A_completed_item_comes_to_the_front_and_into_view()
    {
        Enter();
        Give("Q205", "ci_rail");
        // Before completion the rail's window was the oldest and out of view; now it must be
        // first.
        Assert.Equal("ci_rail", Shown(Strip.invList)[0]);
        Assert.True(Robot.CanClick(Window("ci_rail").questItem));
    }

    [Fact]
    public void What_overflows_is_on_the_second_list_until_there_is_room()
    {
        Enter();
        // Lowers the room to six before the windows are made. The step brings one more than that,
        // so the oldest spills onto the second list.
        Strip.itemsCounter = 6;
        Give("Q205");
        Assert.Equal(["ci_rail"], Shown(Strip.invList2));
        Robot.Click("nextButton");
        Robot.Click(Window("ci_rail").questItem);

        // One window fewer leaves room for the rail, which joins the end of the first list. The
        // second list is then empty and its button goes.
        Inventory.Instance.RemoveItem("ci_seed");
        Robot.Wait(1);
        Assert.Equal("ci_rail", Shown(Strip.invList)[^1]);
        Assert.Null(Robot.FindShown("nextButton"));
        Robot.Click(Window("ci_pin").questItem);
    }

    /// <summary>
    /// The cases are a collected item and a pot for which nothing is held, so the bubble must work
    /// for both kinds of window.
    /// </summary>
    [Theory]
    [InlineData("Q202", "ci_gear", "ci_gear")]
    [InlineData("Q204", "mg_pot")]
    public void The_hint_bubble_is_open_while_the_pointer_rests_on_the_icon(string step, string item, params string[] held)
    {
        Enter();
        Give(step, held);
        var window = Window(item);
        Robot.Hover(window.questItem);
        Robot.Wait(0.5f);
        Assert.True(window.hint.IsShown);
        Assert.Single(Played, clip => clip.Name == "task_help");
        // The bubble opens to the left of the window, so it does not cover the icon being pointed
        // at.
        Assert.True(window.hint.WorldFrame.Centre.X < window.Node.WorldFrame.Min.X);

        Robot.MoveTo(Display.Size / 2);
        Robot.Wait(0.5f);
        Assert.False(window.hint.IsShown);
    }

    [Fact]
    public void The_controllers_selection_wraps_round_after_a_removal()
    {
        Enter();
        Give("Q205", "ci_rail", "ci_wheel", "ci_clock");
        string Next(bool right) => Strip.SelectWindow(right)!.inventoryWindowItemName;

        // Going left from the start wraps round to the last of the three collected items.
        Assert.Equal("ci_rail", Next(right: false));
        Inventory.Instance.RemoveItem("ci_clock");
        // Two collected items remain, so three moves to the right must visit both and come back to
        // the first. Windows of items not yet collected are passed over.
        Assert.Equal(["ci_rail", "ci_wheel", "ci_rail"], [Next(true), Next(true), Next(true)]);
    }
}

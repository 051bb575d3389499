/*
 * Drives pointer gestures through a world and compares what the handlers report with an expected
 * story. Most tests lay out squares, then move, press and release by the helpers of WorldTest,
 * which run a frame after each change; the test of a quick hand reports raw input instead, to
 * control how many frames fall in between. Ear, Basket and Carried stand for the listener, the
 * drop target and the dragged thing, and write to the Story list they are given.
 */
namespace Brambleworks.Engine.Tests;

public sealed class PointerTests : WorldTest
{
    [Fact]
    public void Events_bubble_to_the_nearest_handler_through_scenery_but_not_past_a_blocker()
    {
        // The panel spans -500 to 500, so both clicks fall within it. At (0, 0) the childless
        // scenery and the picture lie over it and have no handler, while at 300 the board covers
        // 250 to 350.
        var panel = Square("panel", side: 1000);
        panel.Add(new Ear(Story));
        Square("picture", parent: panel);
        Square("board", x: 300, parent: panel).Add(new Blocker());
        Square("scenery");

        Click(0, 0);
        AssertStory("panel enter, panel down, panel up, panel click");
        Click(300, 0);
        AssertStory("panel exit");
    }

    [Fact]
    public void A_press_that_wanders_off_is_no_click()
    {
        Square("wide", side: 1000).Add(new Ear(Story));
        MoveTo(0, 0);
        Hold(true);
        // At 200 the pointer is still over the node, which reaches to 500, so the distance moved
        // is what rules out the click, not leaving the node.
        MoveTo(200, 0);
        Hold(false);
        AssertStory("wide enter, wide down, wide up");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_drop_comes_before_the_end_of_the_drag_however_quick_the_hand(bool framesBetween)
    {
        Square("slot", x: 300).Add(new Basket(Story));
        Square("icon").Add(new Carried(Story));
        Step();

        PointAt(0, 0);
        World.Input.ReportButton(MouseButton.Left, true);
        // Zero steps mean that press, move and release are all reported before a single frame
        // runs, so input has to keep their order and the place of each.
        Step(framesBetween ? 1 : 0);
        PointAt(300, 0);
        Step(framesBetween ? 3 : 0);
        World.Input.ReportButton(MouseButton.Left, false);
        Step(2);
        AssertStory("begin, icon on slot, end");
    }

    [Theory]
    [InlineData(340, "begin, icon on left, end")]
    [InlineData(360, "begin, icon on left, end")]
    [InlineData(390, "begin, icon on right, end")]
    [InlineData(180, "begin, end")]
    public void A_drop_that_only_just_misses_goes_to_the_nearest_target(float x, string expected)
    {
        // The targets cover 250 to 350 and 400 to 500. A drop at 360 is 10 from the left one and
        // 40 from the right, 390 is the reverse, and 180 is 70 short of either, which is too far.
        Square("left", x: 300).Add(new Basket(Story));
        Square("right", x: 450).Add(new Basket(Story));
        Square("icon").Add(new Carried(Story));

        MoveTo(0, 0);
        Hold(true);
        MoveTo(x, 0);
        Hold(false);
        AssertStory(expected);
    }

    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("passes", "back")]
    [InlineData("is hidden", "back")]
    [InlineData("clips", "back")]
    [InlineData("does not answer", "")]
    public void A_group_blocks_or_passes_the_pointer(string groupDoes, string expected)
    {
        Square("back").OnClick(() => Story.Add("back"));
        // Each case switches one property. The frame reaches only 5 from the centre while the
        // click is at 30, so clipping cuts the front square away there. A group that does not
        // answer still covers the back, so neither is clicked.
        var group = new Node("group")
        {
            Frame = Box.Sized(10, 10),
            TakesPointer = groupDoes != "passes",
            Active = groupDoes != "is hidden",
            ClipsToFrame = groupDoes == "clips",
            Interactable = groupDoes != "does not answer",
        };
        Square("front", parent: group).OnClick(() => Story.Add("front"));

        Click(30, 30);
        AssertStory(expected);
    }

    [Fact]
    public void Only_solid_paint_takes_the_pointer()
    {
        // Column 0, row 0 is the top left quarter, which is x below zero and y above it, as y
        // points up.
        var topLeftOnly = HitMask.From(Box.Sized(100, 100), 2, 2, (column, row) => column == 0 && row == 0);
        var node = new Node("leaf") { Frame = Box.Sized(100, 100) };
        node.Add(new Image { Sprite = new Sprite("", "", node.Frame, topLeftOnly, []) });
        node.OnClick(() => Story.Add("hit"));

        Click(25, 25);
        Click(-25, -25);
        AssertStory("");
        Click(-25, 25);
        AssertStory("hit");
    }

    [Fact]
    public void Handlers_may_come_and_go_while_an_event_is_delivered()
    {
        var node = Square("door");
        // The handler removes itself and the Ear before the Ear has heard the click, hence no
        // "door click". The role added meanwhile must wait for the next click.
        node.OnClick(() =>
        {
            node.Remove<Ear>();
            node.Remove<Button>();
            node.OnClick(() => Story.Add("second role"));
        });
        node.Add(new Ear(Story));

        Click(0, 0);
        AssertStory("door enter, door down, door up");
        Click(0, 0);
        AssertStory("second role");
    }

    sealed class Ear(List<string> story) : Component, IHoverable, IPressable, IClickable
    {
        public void OnPointerEnter(PointerEvent pointer) => story.Add($"{Name} enter");

        public void OnPointerExit(PointerEvent pointer) => story.Add($"{Name} exit");

        public void OnPointerDown(PointerEvent pointer) => story.Add($"{Name} down");

        public void OnPointerUp(PointerEvent pointer) => story.Add($"{Name} up");

        public void OnPointerClick(PointerEvent pointer) => story.Add($"{Name} click");
    }

    sealed class Basket(List<string> story) : Component, IDropTarget
    {
        public void OnDrop(PointerEvent pointer) => story.Add($"{pointer.Dragged} on {Name}");
    }

    sealed class Carried(List<string> story) : Component, IDraggable
    {
        public void OnBeginDrag(PointerEvent pointer)
        {
            // The node follows the pointer, so it would otherwise lie between the pointer and the
            // target beneath it.
            Node.TakesPointer = false;
            story.Add("begin");
        }

        public void OnDrag(PointerEvent pointer) => Node.WorldPosition = pointer.Position;

        public void OnEndDrag(PointerEvent pointer) => story.Add("end");
    }
}

/*
 * Checks how nodes get their place in the world, their order of drawing and their place on the
 * screen from parents, depth and camera.
 */
namespace Brambleworks.Engine.Tests;

public sealed class PlacementTests : WorldTest
{
    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        // The parent's scale doubles the offset: 100 + 2 × 10 = 120. A quarter turn anticlockwise
        // then points those 20 upwards.
        var parent = new Node("parent") { Position = new Vector2(100, 0), Scale = new Vector2(2) };
        var child = new Node("child", parent) { Position = new Vector2(10, 0) };
        AssertNear(new Vector2(120, 0), child.WorldPosition);

        parent.Rotation = 90;
        AssertNear(new Vector2(100, 20), child.WorldPosition);

        // A point away from the child's origin is compared, since the origin alone would not show
        // a wrong turn, scale or mirroring.
        var corner = child.ToWorld(Vector2.One);
        child.SetParent(
            new Node("mirror") { Position = new Vector2(5, 5), Scale = new Vector2(-3, 3) }, keepWorldPlacement: true);
        AssertNear(corner, child.ToWorld(Vector2.One));

        child.SetParent(null);
        AssertNear(child.Position, child.WorldPosition);
    }

    [Fact]
    public void Depth_decides_what_is_in_front_and_the_tree_decides_ties()
    {
        var near = new Node("near") { Depth = -1 };
        _ = new Node("nearChild", near);
        _ = new Node("first");
        new Node("second").SiblingIndex = 0;

        // The order runs from back to front. The near node is made first but drawn last, and its
        // child shares its depth.
        Assert.Equal(["second", "first", "near", "nearChild"], World.DrawOrder.Select(node => node.Name).Except(["", "Overlay"]));
    }

    [Fact]
    public void What_hangs_under_an_overlay_keeps_its_place_on_the_screen()
    {
        var camera = Camera.Create();
        Node[] pinned = [new("hud", camera.Overlay), new("banner", World.Overlay)];
        Array.ForEach(pinned, node => node.Position = new Vector2(900, -500));
        (camera.Node.Position, camera.Size) = (new Vector2(3000, -1800), 384);
        Step();

        // The screen's centre is (960, 540) with y upwards, so (900, -500) lands on (1860, 40)
        // wherever the camera is. Size is half the height in view: the top edge lies 384 above the
        // camera.
        Assert.All(pinned, node => AssertNear(new Vector2(1860, 40), World.ToScreen(node.WorldPosition)));
        AssertNear(new Vector2(3000, -1800 + 384), World.FromScreen(new Vector2(960, 1080)));
    }
}

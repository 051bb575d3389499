/*
 * Plays the yard scene through a robot's mouse and checks how the camera zooms, pans and changes
 * area, and which gestures must leave it alone. Robot positions are in screen pixels, while camera
 * positions and sizes are in world units. The tests enter the scene first, then read the result
 * from the TouchCamera and LocSmoothCamera2D singletons or from the music that SoundManager holds.
 */
namespace Brambleworks.Game.Tests.Adventure;

public sealed class CameraTests : YardTest
{
    static readonly Vector2 Bare = new(700, 300);

    static TouchCamera View => TouchCamera.Instance;

    static LocSmoothCamera2D Rig => LocSmoothCamera2D.Instance;

    [Fact]
    public void The_wheel_zooms_on_the_pointer_between_the_two_sizes_and_a_drag_pans_within_the_area()
    {
        Enter();
        Robot.MoveTo(Bare);
        // Taken before the zoom: the spot under the pointer must stay there within one unit, which
        // a zoom about the screen's centre would not manage.
        var underPointer = Robot.World.Pointer.Position;
        Robot.TurnWheel(20);
        Assert.Equal(384.2f, View.camera.Size, 0.01f);
        Assert.True(Vector2.Distance(underPointer, Robot.World.Pointer.Position) < 1);

        for (var i = 0; i < 4; i++)
            Robot.DragBetween(new Vector2(1500, 900 - 30 * i), new Vector2(600, 250));
        // The drags ask for more than there is room for. In a 16:9 view, 816.98 + 384.2 × 16 / 9 =
        // 1500 and 515.8 + 384.2 = 900, so the view stops at the area's right and top edges.
        Assert.True(Vector2.Distance(new Vector2(816.98f, 515.8f), View.Node.Position) < 0.1f);

        Robot.TurnWheel(-20);
        // At twice the size, 768.4, the same edges hold: 133.96 + 1366.04 = 1500 and 131.6 + 768.4
        // = 900. Zooming out thus pushes the camera back inward.
        Assert.True(Vector2.Distance(new Vector2(133.96f, 131.6f), View.Node.Position) < 0.1f);
    }

    /// <summary>
    /// Two clicks zoom in, but a third leaves the view unzoomed, and so does a second click 20
    /// pixels away or 15 frames later.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, true)]
    [InlineData(3, 0, 0, false)]
    [InlineData(2, 20, 0, false)]
    [InlineData(2, 0, 15, false)]
    public void Only_quick_clicks_at_one_spot_toggle_the_zoom(int clicks, float apart, int framesBetween, bool zoomed)
    {
        Enter();
        for (var i = 0; i < clicks; i++)
        {
            Robot.TapAt(Bare + Vector2.UnitX * apart * i);
            Robot.Frames(framesBetween);
        }
        Assert.Equal(zoomed, View.zoomed);
    }

    /// <summary>
    /// A stroke must be longer than 500 pixels to count. The blocked cases use 600, so their length
    /// cannot be why they fail.
    /// </summary>
    [Theory]
    [InlineData("nothing", 501, "AreaB")]
    [InlineData("nothing", 500, "AreaA")]
    [InlineData("a shut gate", 600, "AreaA")]
    [InlineData("the zoom", 600, "AreaA")]
    [InlineData("a close-up", 600, "AreaA")]
    public void A_long_stroke_changes_area_unless_something_is_in_the_way(string inTheWay, float length, string expected)
    {
        Enter();
        Progress.Loc02.Q202Done = inTheWay != "a shut gate";
        Robot.MoveTo(Bare);
        if (inTheWay == "the zoom")
            Robot.TurnWheel(1);
        if (inTheWay == "a close-up")
            HiddenPanelsManager.Instance.ShowSublocByName("aJar");

        Robot.DragBetween(Bare, Bare + Vector2.UnitX * length);
        Assert.Equal(expected, Rig.currentArea);
    }

    [Fact]
    public void Carrying_an_item_across_the_screen_is_no_swipe()
    {
        Enter();
        Give("Q203", "ci_key");
        Rig.ChangeLocation(Areas.B);
        Robot.Wait(3);

        Robot.PickUp(Window("ci_key").questItem);
        // Keeps the pointer's present height, so the item is carried straight across as a swipe
        // would be.
        Robot.Stroke(Bare with { Y = Robot.World.Input.PointerPosition.Y });
        Robot.Release();
        Assert.Equal("AreaB", Rig.currentArea);
    }

    [Fact]
    public void Scrolling_the_strip_by_a_stroke_or_by_quick_clicks_leaves_the_camera_alone()
    {
        Enter();
        Give("Q205");
        Rig.ChangeLocation(Areas.B);
        Robot.Wait(3);

        var besideTheIcons = Robot.World.ToScreen(Robot.See("viewport").WorldFrame.At(0.02f, 0.6f));
        // Six hundred pixels would be enough for a swipe, and the two taps below enough for a
        // zoom, had they not landed on the strip.
        Robot.DragBetween(besideTheIcons, besideTheIcons - Vector2.UnitX * 600);
        var arrow = Robot.Aim(Robot.See("scrollDown"));
        Robot.TapAt(arrow);
        Robot.TapAt(arrow);

        Assert.Equal(("AreaB", false), (Rig.currentArea, View.zoomed));
    }

    [Fact]
    public void A_return_starts_in_the_area_that_was_left_with_no_glide()
    {
        Enter();
        Rig.ChangeLocation(Areas.B);
        QuitAndComeBack();

        // Compared with no wait after the return, so a camera still on its way would show here.
        Assert.Equal((new Vector2(3000, 0), Vector2.Zero), (Rig.Node.Position, Rig.GetVelocity()));
        Assert.Equal("loc02_area_B_ambient", SoundManager.Instance.backgroundMusic);
    }

    [Fact]
    public void A_close_up_that_a_hint_opened_from_afar_closes_onto_its_own_areas_ambience()
    {
        Enter();
        Rig.ChangeLocation(Areas.B);
        HiddenPanelsManager.Instance.ShowSublocByName("aJar");
        HiddenPanelsManager.Instance.HideTargetPanel();
        // The camera was sent to B, but the jar belongs to A, and the ambience follows the
        // close-up that was shut.
        Assert.Equal("loc02_area_A_ambient", SoundManager.Instance.backgroundMusic);
    }
}

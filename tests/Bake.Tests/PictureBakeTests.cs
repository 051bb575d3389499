/*
 * Checks how the drawing of a picture becomes layers, sprites, click masks and patches, and how
 * faults in it are reported. Each test draws small SVG sources in a Workshop, bakes them and reads
 * the picture back. SVG measures from the top left with y down, while the baked result measures
 * from a pivot with y up. In the usual view of 200 by 100 the root's pivot is the centre, so the
 * drawing's point (100, 50) becomes (0, 0).
 */
using SkiaSharp;

namespace Brambleworks.Bake.Tests;

public sealed class PictureBakeTests : IDisposable
{
    readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Groups_become_layers_in_drawing_order_measured_from_their_pivots_with_y_up()
    {
        shop.Draw("A", """
            <rect width='200' height='100' fill='blue'/>
            <g transform='translate(100 0)' fill='red'>
              <g id='door' data-name='door 1' display='none' data-pivot='120 40' data-idle='sway 3 4'>
                <rect x='20' y='10' width='40' height='30'/>
                <rect class='hit' x='10' y='10' width='50' height='30'/>
              </g>
              <rect y='80' width='10' height='10'/>
            </g>
            <rect id='title' class='box' transform='scale(2)' width='20' height='10' pointer-events='none'/>
            """);

        var root = shop.BakeAndRead("A");

        Assert.Equal(Box.Sized(200, 100), root.Frame);
        // The loose rectangle drawn after the door gets a nameless layer of its own, because in
        // the root's sprite it would lie beneath the door.
        Assert.Equal(["door 1", "", "title"], root.Children.Select(child => child.Name));
        var (door, title) = (root.Children[0], root.Children[2]);
        // The pivot is given in the picture's coordinates, outside the group's translation: 120 -
        // 100 = 20 and 50 - 40 = 10.
        Assert.Equal((new Vector2(20, 10), LayerTraits.StartsHidden), (door.Position, door.Traits));
        Assert.Equal(new Idle(IdleKind.Sway, 3, 4), door.Idle);
        // The hit rectangle counts towards the frame. It spans x 110 to 160 after the translation,
        // which is -10 to 40 from the pivot at 120.
        Assert.Equal(new Box(new(-10, 0), new(40, 30)), door.Frame);
        Assert.Equal(LayerTraits.HitBox, Assert.Single(door.Children).Traits);
        // The scale makes the box 40 by 20 with its centre at (20, 10). With no pivot given the
        // centre serves, hence 20 - 100 = -80 and 50 - 10 = 40. A box has a frame but no sprite.
        Assert.Equal((new Vector2(-80, 40), Box.Sized(40, 20), null), (title.Position, title.Frame, title.Sprite));
        AssertColour(SKColors.Red, shop.ColourAt(door.Sprite!, 20, 15));
        // Only the hit rectangle reaches this point, and it leaves no paint.
        AssertColour(SKColors.Empty, shop.ColourAt(door.Sprite!, -5, 15));
        // This point lies behind the door, where the root keeps its own blue.
        AssertColour(SKColors.Blue, shop.ColourAt(root.Sprite!, 40, 25));
    }

    [Fact]
    public void A_faint_shadow_is_painted_but_takes_no_clicks()
    {
        shop.Draw("A", "<rect width='200' height='50'/><rect y='50' width='200' height='50' fill='#0006'/>");

        var mask = shop.BakeAndRead("A").Sprite!.Mask;

        Assert.Equal(Box.Sized(200, 100), mask.Bounds);
        Assert.True(mask.Contains(new Vector2(0, 25)));
        // The lower half has an alpha of 6 in 15, or 40 percent, which is too faint for the mask.
        Assert.False(mask.Contains(new Vector2(0, -25)));
    }

    [Fact]
    public void A_picture_overrides_the_kit_for_itself_but_not_inside_the_kit()
    {
        shop.Draw("Kit/k", """
            <defs><linearGradient id='hue'><stop stop-color='red'/></linearGradient>
            <rect id='prop' width='100' height='100' fill='url(#hue)'/></defs>
            """);
        shop.Draw("A", """
            <defs><linearGradient id='hue'><stop stop-color='lime'/></linearGradient></defs>
            <g id='prop'><use href='#prop'/><rect x='100' width='100' height='100' fill='url(#hue)'/></g>
            """);

        var sprite = shop.BakeAndRead("A").Children[0].Sprite!;

        // The kit's shape keeps the kit's red gradient, although the picture defines the same id
        // in lime. The use inside the picture's own prop also finds the kit's prop, not itself.
        AssertColour(SKColors.Red, shop.ColourAt(sprite, -50, 0));
        AssertColour(SKColors.Lime, shop.ColourAt(sprite, 50, 0));
    }

    [Fact]
    public void A_cutting_shows_its_part_of_another_picture_with_the_layers_that_it_asks_for()
    {
        shop.Draw("A", """
            <rect width='200' height='100' fill='blue'/>
            <g id='on' display='none'><rect x='100' width='50' height='50' fill='red'/></g>
            <g id='off'><rect width='200' height='100'/></g>
            """);
        shop.Draw("B", "<svg data-view='A' viewBox='100 0 100 50' width='200' height='100' data-show='on' data-hide='off'/>");

        var sprite = shop.BakeAndRead("B").Sprite!;

        // The view of 100 by 50 is shown at twice its size. Here x is 50 from the left edge, which
        // is 100 + 50 / 2 = 125 in A, inside the red square; the next point falls on 175, where A
        // is blue.
        AssertColour(SKColors.Red, shop.ColourAt(sprite, -50, 0));
        AssertColour(SKColors.Blue, shop.ColourAt(sprite, 50, 0));
    }

    [Fact]
    public void A_big_layer_is_covered_once_without_its_hole_and_is_opaque_only_where_it_is()
    {
        shop.Draw("A", "<circle cx='1000' cy='1000' r='800' fill='none' stroke='red' stroke-width='380'/>", "0 0 2000 2000");

        var patches = shop.BakeAndRead("A").Sprite!.Patches;

        Assert.Contains(patches, patch => patch.Opaque);
        // The ring is painted from 800 - 190 = 610 to 800 + 190 = 990. The grid runs from -999.5
        // to 995.5 in steps of 7, so its points never have whole coordinates.
        var steps = Enumerable.Range(0, 286).Select(step => step * 7 - 999.5f).ToList();
        foreach (var point in steps.SelectMany(_ => steps, (x, y) => new Vector2(x, y)))
        {
            var here = patches.Where(patch => patch.Target.Contains(point)).ToList();
            if (point.Length() is > 610 and < 990)
                Assert.Single(here);
            else if (point.Length() < 500)
                Assert.Empty(here);
            else
                Assert.DoesNotContain(here, patch => patch.Opaque);
        }
    }

    [Theory]
    [InlineData("", 50)]
    [InlineData("data-idle='drift'", 100)]
    public void Paint_beyond_the_edge_is_kept_only_for_what_moves(string motion, float width)
    {
        shop.Draw("A", $"<g id='cloud' {motion}><rect x='150' y='20' width='100' height='20'/></g>");

        // The view ends at 200, so 50 of the rectangle's 100 lie outside it. A layer that drifts
        // can bring them into sight.
        Assert.Equal(width, shop.BakeAndRead("A").Children[0].Frame.Width);
    }

    [Theory]
    [InlineData("<use href='#nothing'/>", "\"nothing\"")]
    [InlineData("<g id='a'/><path id='a' d='M0 0'/>", "used twice")]
    [InlineData("<defs><g id='a'><use href='#a'/></g></defs>", "refers to itself")]
    [InlineData("<text>Hello</text>", "<text>")]
    [InlineData("<g transform='rotate(1 2)'/>", "a transform")]
    [InlineData("<path d='M0 0Q5'/>", "path data")]
    [InlineData("<path d='M0 0' fill='#12345'/>", "a colour")]
    [InlineData("<g id='a' data-pivot='3'/>", "2 numbers")]
    [InlineData("<g id='a' data-idle='wobble'/>", "sway")]
    [InlineData("<g id='a' data-pivit='3 4'/>", "data-pivit")]
    [InlineData("<svg data-view='Missing' width='9' height='9'/>", "no picture")]
    [InlineData("<svg data-view='Good' data-show='x' width='9' height='9'/>", "no layer \"x\"")]
    [InlineData("<svg data-view='Bad' width='9' height='9'/>", "cutting of itself")]
    [InlineData("<g>", "end tag")]
    public void A_fault_is_named_with_its_file_and_line_and_does_not_stop_the_rest(string body, string reason)
    {
        shop.Draw("Bad", body);
        shop.Draw("Good", "<rect width='9' height='9'/>");

        var report = shop.Bake();

        Assert.Contains("Bad.svg(2): error", Assert.Single(report.Faults));
        Assert.Contains(reason, report.Faults[0]);
        Assert.Equal(["Good.picture"], report.Stale);
    }

    /// <summary>Textures are compressed with some loss.</summary>
    static void AssertColour(SKColor expected, SKColor actual) => Assert.True(
        BitConverter.GetBytes((uint)expected).Zip(BitConverter.GetBytes((uint)actual), (a, b) => Math.Abs(a - b)).Max() < 8,
        $"Expected {expected}, found {actual}.");
}

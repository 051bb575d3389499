/*
 * Checks how FrameChanges compares the quads on the canvas with those wanted next and reports
 * boxes to draw again. The tests pull both ways: the boxes must cover what changed, yet stay small
 * or few. Frame holds what the canvas shows after a comparison, and a caller passes it back as the
 * next "before", so that movements too small to show add up instead of getting lost.
 */
using Color = Microsoft.Xna.Framework.Color;

namespace Brambleworks.Desktop.Tests;

public sealed class FrameChangesTests
{
    static readonly Drawn Sky = At(0, 0, 1920, 1080), Tree = At(100, 100, 200, 400), Bird = At(900, 700, 40, 30);
    /// <summary>
    /// Stone spans 200..500 by 400..500 and Tree 100..300 by 100..500. They overlap in 200..300 by
    /// 400..500, the 100 by 100 box expected when only their order changes.
    /// </summary>
    static readonly Drawn Moth = At(1500, 200, 20, 20), Stone = At(200, 400, 300, 100);

    /// <summary>Frame before, frame now, and what must be drawn again.</summary>
    static readonly Dictionary<string, (Drawn[] Before, Drawn[] Now, Drawn[] Changed)> Stories = new()
    {
        ["nothing moved"] = ([Sky, Tree, Bird], [Sky, Tree, Bird], []),
        ["a bird flew"] = ([Sky, Tree, Bird], [Sky, Tree, Bird.Moved(300, 0)], [Bird, Bird.Moved(300, 0)]),
        ["a moth came, in the middle"] = ([Sky, Tree, Bird], [Sky, Moth, Tree, Bird], [Moth]),
        ["a moth went"] = ([Sky, Moth, Tree, Bird], [Sky, Tree, Bird], [Moth]),
        ["the stone went behind the tree"] = ([Sky, Tree, Stone], [Sky, Stone, Tree], [At(200, 400, 100, 100)]),
        ["the tree from another page"] = ([Sky, Tree, Bird], [Sky, Tree with { Quad = Tree.Quad with { Page = new("b") } }, Bird], [Tree]),
    };

    public static TheoryData<string> Cases => [.. Stories.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void What_changed_lies_within_the_boxes_and_what_did_not_change_outside(string story)
    {
        var (before, now, changed) = Stories[story];
        var changes = new FrameChanges();
        changes.Compare(before, now, pixels: 1);

        // A single box must hold the whole reach of a changed quad; two boxes that cover it only
        // together do not pass.
        Assert.All(changed, drawn => Assert.Contains(changes.Boxes, box => Covers(box, drawn.Reach)));
        if (changed.Length == 0)
            Assert.Empty(changes.Boxes);
        // One box over the whole screen would pass the check for coverage, so the area must also
        // stay below half of it.
        Assert.True(changes.TotalArea < 0.5f * 1920 * 1080, story);
    }

    [Fact]
    public void Many_scattered_changes_become_a_few_boxes_that_still_cover_them_all()
    {
        // The motes are 45 apart across and 25 down. Moved by 12, each sweeps 22 units of height,
        // so no two changes overlap by themselves.
        var motes = Enumerable.Range(0, 40).Select(i => At(i * 45, i * 25, 10, 10)).ToArray();
        var changes = new FrameChanges();
        changes.Compare([Sky, .. motes], [Sky, .. motes.Select(mote => mote.Moved(0, 12))], pixels: 1);

        Assert.InRange(changes.Boxes.Count, 1, FrameChanges.MostBoxes);
        Assert.All(motes, mote => Assert.Contains(changes.Boxes, box => Covers(box, mote.Reach)));
    }

    [Fact]
    public void A_slow_sway_is_drawn_in_steps_that_show_and_is_kept_as_drawn_in_between()
    {
        // At 2 pixels a unit, each frame moves the tree by 0.07 * 2 = 0.14 pixels.
        const float UnitsAFrame = 0.07f, Pixels = 2;
        var changes = new FrameChanges();
        Drawn[] onCanvas = [Sky, Tree];
        var drawnAt = new List<int>();
        for (var frame = 1; frame <= 30; frame++)
        {
            changes.Compare(onCanvas, [Sky, Tree.Moved(UnitsAFrame * frame, 0)], Pixels);
            if (changes.Boxes.Count > 0)
                drawnAt.Add(frame);
            // The next comparison starts from what was really drawn. Starting from the position
            // last asked for would show 0.14 pixels each time and never the sum.
            onCanvas = [.. changes.Frame];
            // Before the first redraw LastOrDefault gives 0, which is the tree's starting place.
            Assert.Equal(Tree.Moved(UnitsAFrame * drawnAt.LastOrDefault(), 0), onCanvas[1]);
        }

        Assert.True(drawnAt.Count > 2);
        // Pixels moved from one redraw to the next, counted from frame 0. Redraws at frames 4 and
        // 8 would give two steps of 4 * 0.07 * 2 = 0.56.
        var steps = drawnAt.Prepend(0).Zip(drawnAt, (before, after) => (after - before) * UnitsAFrame * Pixels);
        // A redraw is due in the first frame that reaches LeastMove, so it can overshoot by one
        // frame's movement at most.
        Assert.All(steps, step => Assert.InRange(step, FrameChanges.LeastMove, FrameChanges.LeastMove + UnitsAFrame * Pixels));
    }

    [Fact]
    public void A_colour_that_changes_by_a_shade_waits_for_the_next()
    {
        var changes = new FrameChanges();
        var (darker, darkest) = (Tree with { Quad = Tree.Quad with { Tint = new Color(254, 255, 255) } },
            Tree with { Quad = Tree.Quad with { Tint = new Color(253, 255, 255) } });

        changes.Compare([Tree], [darker], pixels: 1);
        Assert.Empty(changes.Boxes);
        // The canvas keeps its white, so the next shade is measured from 255 and not from 254: a
        // difference of 2, which shows.
        Assert.Equal(Tree, changes.Frame[0]);
        changes.Compare([Tree], [darkest], pixels: 1);
        Assert.Single(changes.Boxes);
    }

    static Drawn At(float x, float y, float width, float height) => new(
        new Quad(new Box(new Vector2(x, y), new Vector2(x + width, y + height)), Matrix3x2.Identity, Color.White,
            Brush.NoClip, Opaque: false),
        Texture: null);

    /// <summary>
    /// Inner lies within outer just when cutting it to outer changes nothing.
    /// </summary>
    static bool Covers(Box outer, Box inner) => outer.Intersect(inner) == inner;
}

static class DrawnMoves
{
    /// <summary>
    /// The translation is multiplied on last, so it shifts in screen units whatever transform the
    /// quad already has.
    /// </summary>
    public static Drawn Moved(this Drawn drawn, float x, float y) =>
        drawn with { Quad = drawn.Quad with { ToScreen = drawn.Quad.ToScreen * Matrix3x2.CreateTranslation(x, y) } };
}

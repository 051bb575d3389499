/*
 * Checks the two steps of drawing only parts of a frame: AddApart turns overlapping changes into
 * parts that do not overlap, and Cut clips a textured quad to one such part. Cut fills an array
 * that the caller makes with room for MostCorners and returns how many corners it used. The
 * results are measured by other means than the cutting itself: counted pixels, summed areas, and
 * corners taken back through the inverse transform.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Brambleworks.Desktop.Tests;

public sealed class QuadCuttingTests
{
    /// <summary>
    /// The layouts stay within the 32 by 32 pixels that the test walks over. The one called "empty"
    /// begins with a rectangle of no width, which must add no pixel.
    /// </summary>
    static readonly Dictionary<string, Rectangle[]> Layouts = new()
    {
        ["apart"] = [new(0, 0, 10, 10), new(20, 0, 10, 10)],
        ["crossing"] = [new(0, 4, 30, 6), new(10, 0, 6, 20)],
        ["one inside another"] = [new(0, 0, 30, 20), new(5, 5, 4, 4)],
        ["the same twice"] = [new(3, 3, 8, 8), new(3, 3, 8, 8)],
        ["a chain of corners"] = [new(0, 0, 10, 10), new(5, 5, 10, 10), new(10, 10, 10, 10), new(2, 12, 20, 3)],
        ["empty"] = [new(4, 4, 0, 9), new(1, 1, 5, 5)],
    };

    public static TheoryData<string> LayoutNames => [.. Layouts.Keys];

    [Theory]
    [MemberData(nameof(LayoutNames))]
    public void Parts_made_apart_cover_each_pixel_of_the_changes_once(string layout)
    {
        var parts = new List<Rectangle>();
        // Each change is added to the parts already there. In "crossing", 180 and 120 pixels share
        // 60, so the parts must cover 240 in all.
        foreach (var change in Layouts[layout])
            QuadCutting.AddApart(parts, change);

        for (var x = 0; x < 32; x++)
        {
            for (var y = 0; y < 32; y++)
            {
                var changed = Layouts[layout].Any(change => change.Contains(x, y));
                // A count of 2 would be a pixel drawn twice, and 0 inside a change would be one
                // left out.
                Assert.Equal(changed ? 1 : 0, parts.Count(part => part.Contains(x, y)));
            }
        }
    }

    [Fact]
    public void A_turned_quad_cut_to_a_grid_of_parts_keeps_its_area_and_its_texture_where_it_was()
    {
        // The unit square is scaled, turned, then shifted. It ends up at about 32..76 across and
        // 7..44 down, inside the grid below, so no area is lost at the rim.
        var toPixels = Matrix3x2.CreateScale(37, 23) * Matrix3x2.CreateRotation(0.4f) * Matrix3x2.CreateTranslation(41.3f, 7.9f);
        var quad = Corners(toPixels, new Vector2(0.25f, 0.5f), new Vector2(0.5f, 0.25f));
        Matrix3x2.Invert(toPixels, out var toQuad);

        var area = 0f;
        for (var left = 0; left < 100; left += 10)
        {
            for (var top = 0; top < 80; top += 10)
            {
                var part = new Rectangle(left, top, 10, 10);
                var polygon = new VertexPositionColorTexture[QuadCutting.MostCorners];
                var count = QuadCutting.Cut(quad, part, polygon);
                // Fewer than three corners enclose no area: this part misses the quad.
                if (count < 3)
                    continue;
                area += Area(polygon.AsSpan(0, count));
                foreach (var corner in polygon.AsSpan(0, count))
                {
                    Assert.InRange(corner.Position.X, part.Left, part.Right);
                    Assert.InRange(corner.Position.Y, part.Top, part.Bottom);
                    // The corner's place in the quad says where in the texture it must be.
                    var inQuad = Vector2.Transform(new Vector2(corner.Position.X, corner.Position.Y), toQuad);
                    // The texture runs down while the quad's y runs up, hence 1 - y. The quad's
                    // (0, 1) belongs at (0.25, 0.5) in the texture, and its (1, 0) at (0.75,
                    // 0.75).
                    var expected = new Vector2(0.25f, 0.5f) + new Vector2(0.5f, 0.25f) * new Vector2(inQuad.X, 1 - inQuad.Y);
                    Assert.Equal(expected.X, corner.TextureCoordinate.X, 3);
                    Assert.Equal(expected.Y, corner.TextureCoordinate.Y, 3);
                }
            }
        }
        // The parts tile the grid without overlap, and turning keeps area, so the pieces must add
        // up to 37 * 23 = 851.
        Assert.Equal(37 * 23, area, 0.5);
    }

    [Fact]
    public void Two_patches_that_share_an_edge_are_cut_at_the_same_points_of_it()
    {
        // A fixed seed repeats the same trials in each run, so a failure can be reproduced.
        var random = new Random(7);
        for (var trial = 0; trial < 500; trial++)
        {
            var toPixels = Matrix3x2.CreateScale(5 + 30 * random.NextSingle(), 5 + 30 * random.NextSingle())
                * Matrix3x2.CreateRotation(random.NextSingle() - 0.5f)
                * Matrix3x2.CreateTranslation(20 * random.NextSingle(), 20 * random.NextSingle());
            // Between 0.2 and 0.8 of the width, so that neither patch is a mere sliver.
            var seam = 0.2f + 0.6f * random.NextSingle();
            var part = new Rectangle(random.Next(0, 30), random.Next(0, 30), random.Next(1, 30), random.Next(1, 30));
            var (a, b) = (new VertexPositionColorTexture[QuadCutting.MostCorners], new VertexPositionColorTexture[QuadCutting.MostCorners]);
            var (countA, countB) = (QuadCutting.Cut(Corners(toPixels, Vector2.Zero, Vector2.One, right: seam), part, a),
                QuadCutting.Cut(Corners(toPixels, Vector2.Zero, Vector2.One, left: seam), part, b));

            // The right edge of the one is the left edge of the other: each has a corner where the part's edges cross it.
            var (top, bottom) = (Vector2.Transform(new Vector2(seam, 1), toPixels), Vector2.Transform(new Vector2(seam, 0), toPixels));
            var cutsOfA = a.Take(countA).Select(corner => corner.Position).Where(position => OnEdge(top, bottom, position));
            var cutsOfB = b.Take(countB).Select(corner => corner.Position).Where(position => OnEdge(top, bottom, position));
            // Compared without tolerance, since the smallest difference would open a crack or an
            // overlap along the seam. Distinct and the sorting leave just the points, in whatever
            // order or number each polygon lists them.
            Assert.Equal(cutsOfA.Distinct().Order(ByPlace), cutsOfB.Distinct().Order(ByPlace));
        }
    }

    static readonly Comparer<XnaVector3> ByPlace = Comparer<XnaVector3>.Create((a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)));

    /// <summary>
    /// The corners of a unit square, or of a strip of it, in the order that a batch makes them, with a texture's rectangle
    /// across them.
    /// </summary>
    static VertexPositionColorTexture[] Corners(Matrix3x2 toPixels, Vector2 textureAt, Vector2 textureSize, float left = 0,
        float right = 1) =>
    [
        .. Enumerable.Range(0, 4).Select(corner =>
        {
            // Corners 0 to 3 are top left, top right, bottom left and bottom right: rows, not a
            // walk around the edge. Corner 2 has isRight 0 and down 1, so it sits at (left, 0)
            // before the transform.
            var (isRight, down) = (corner % 2, corner / 2);
            var pixel = Vector2.Transform(new Vector2(isRight == 0 ? left : right, 1 - down), toPixels);
            var texture = textureAt + textureSize * new Vector2(isRight, down);
            return new VertexPositionColorTexture(new XnaVector3(pixel.X, pixel.Y, 0), default, new XnaVector2(texture.X, texture.Y));
        }),
    ];

    static float Area(ReadOnlySpan<VertexPositionColorTexture> polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i].Position, polygon[(i + 1) % polygon.Length].Position);
            // The shoelace formula: these terms add up to twice the area, with a sign that depends
            // on the direction of the walk. The modulo above joins the last corner to the first.
            twice += a.X * b.Y - b.X * a.Y;
        }
        return Math.Abs(twice) / 2;
    }

    static bool OnEdge(Vector2 from, Vector2 to, XnaVector3 position)
    {
        var (along, at) = (to - from, new Vector2(position.X, position.Y) - from);
        // The cross product is the distance from the line times the edge's length, so this accepts
        // points within 0.001 pixels of the line. Where along the line they lie is not checked.
        return Math.Abs(along.X * at.Y - along.Y * at.X) < 1e-3f * along.Length();
    }
}

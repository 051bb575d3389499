/*
 * Checks what the bakery makes again, removes and reports, and that its cache does each piece of
 * work once. Each test writes sources into its own Workshop, bakes, and looks at the report or the
 * baked folder. Several bake twice or more, because the result rests on what the bake before left
 * there.
 */
namespace Brambleworks.Bake.Tests;

public sealed class BakeryTests : IDisposable
{
    readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Only_what_a_change_reaches_is_baked_again()
    {
        void DrawKit(int used, int unused) => shop.Draw("Kit/k", $"""
            <defs><g id='prop'><use href='#part'/></g><circle id='part' r='{used}'/><circle id='spare' r='{unused}'/></defs>
            """);
        DrawKit(10, 10);
        shop.Draw("Area", "<use href='#prop'/>");
        shop.Draw("Hint", "<svg data-view='Area' width='50' height='50'/>");
        shop.Draw("Other", "<circle r='10'/>");
        // Area, Hint and Other; the kit makes no picture of its own.
        Assert.Equal(3, shop.Bake().Stale.Count);

        // The kit's file changes, but only in a shape that no picture uses.
        DrawKit(10, 20);
        Assert.Empty(shop.Bake().Stale);

        DrawKit(20, 20);
        // Hint names nothing in the kit, but is cut from Area and so changes with it.
        Assert.Equal(["Area.picture", "Hint.picture"], shop.Bake().Stale);

        // A lost result counts as stale too, though its source is unchanged.
        File.Delete(Path.Combine(shop.Baked, "Other.0.webp"));
        Assert.Equal(["Other.picture"], shop.Bake().Stale);
    }

    [Fact]
    public void What_a_deleted_source_made_is_removed()
    {
        shop.Draw("UI/Gone", "<circle r='10'/>");
        shop.Write("UI/Kept.xml", "<kept/>");
        shop.Bake();

        File.Delete(Path.Combine(shop.Content, "UI/Gone.svg"));
        shop.Bake();

        Assert.Equal("<kept/>", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(shop.Baked, "UI")))));
    }

    [Fact]
    public void A_malformed_catalogue_is_a_fault()
    {
        shop.Write("Data/Quests.xml", "<quests>\n<quest></quests>");

        Assert.Contains("Quests.xml(2): error", Assert.Single(shop.Bake().Faults));
    }

    [Fact]
    public void Bakes_that_share_a_cache_make_each_result_once()
    {
        var made = 0;
        IEnumerable<BakedFile> Make()
        {
            Interlocked.Increment(ref made);
            return [new BakedFile("UI/a.bin", [1, 2, 3])];
        }

        // Each round has a cache object of its own, so the folder is what they share.
        Parallel.For(0, 8, _ =>
        {
            var file = Assert.Single(new BakeCache(shop.PathOf("cache")).GetOrMake("same", Make));
            Assert.Equal("UI/a.bin", file.Name);
            Assert.Equal([1, 2, 3], file.Bytes);
        });

        Assert.Equal(1, made);
    }
}

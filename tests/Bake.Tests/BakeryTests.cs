namespace Brambleworks.Bake.Tests;

public sealed class BakeryTests : IDisposable
{
    readonly Workshop _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Only_what_a_change_reaches_is_baked_again()
    {
        void DrawKit(int used, int unused) => _shop.Draw("Kit/k", $"""
            <defs><g id='prop'><use href='#part'/></g><circle id='part' r='{used}'/><circle id='spare' r='{unused}'/></defs>
            """);
        DrawKit(10, 10);
        _shop.Draw("Area", "<use href='#prop'/>");
        _shop.Draw("Hint", "<svg data-view='Area' width='50' height='50'/>");
        _shop.Draw("Other", "<circle r='10'/>");
        Assert.Equal(3, _shop.Bake().Stale.Count);

        DrawKit(10, 20);
        Assert.Empty(_shop.Bake().Stale);

        DrawKit(20, 20);
        Assert.Equal(["Area.picture", "Hint.picture"], _shop.Bake().Stale);

        File.Delete(Path.Combine(_shop.Baked, "Other.0.webp"));
        Assert.Equal(["Other.picture"], _shop.Bake().Stale);
    }

    [Fact]
    public void What_a_deleted_source_made_is_removed()
    {
        _shop.Draw("UI/Gone", "<circle r='10'/>");
        _shop.Write("UI/Kept.xml", "<kept/>");
        _shop.Bake();

        File.Delete(Path.Combine(_shop.Content, "UI/Gone.svg"));
        _shop.Bake();

        Assert.Equal("<kept/>", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(_shop.Baked, "UI")))));
    }

    [Fact]
    public void A_malformed_catalogue_is_a_fault()
    {
        _shop.Write("Data/Quests.xml", "<quests>\n<quest></quests>");

        Assert.Contains("Quests.xml(2): error", Assert.Single(_shop.Bake().Faults));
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

        Parallel.For(0, 8, _ =>
        {
            var file = Assert.Single(new BakeCache(_shop.PathOf("cache")).GetOrMake("same", Make));
            Assert.Equal("UI/a.bin", file.Name);
            Assert.Equal([1, 2, 3], file.Bytes);
        });

        Assert.Equal(1, made);
    }
}

/*
 * Gives each test a content folder and a baked folder of its own under one temporary root. A test
 * writes sources with Write or Draw, bakes them, and reads back the report, the layers or single
 * colours. Dispose deletes the lot.
 */
using SkiaSharp;

namespace Brambleworks.Bake.Tests;

/// <summary>A throw-away content folder and what is baked of it.</summary>
sealed class Workshop : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("bake-");

    public string Content => PathOf("content");

    public string Baked => PathOf("baked");

    public string PathOf(string name) => Path.Combine(root.FullName, name);

    public void Write(string name, string text)
    {
        var file = Path.Combine(Content, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Draw(string path, string body, string viewBox = "0 0 200 100") =>
        Write(path + ".svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{viewBox}'>\n{body}</svg>");

    /// <summary>
    /// Starts a new Bakery on the same folders, so a second call sees what the first one left on
    /// disk.
    /// </summary>
    public BakeReport Bake() => new Bakery(Content, Baked).Run();

    public Layer BakeAndRead(string path)
    {
        Assert.Empty(Bake().Faults);
        using var stream = File.OpenRead(Path.Combine(Baked, path + PictureFile.Extension));
        return PictureFile.Read(stream, path).Root;
    }

    /// <summary>The colour that a sprite's patches put at a point measured from its pivot.</summary>
    public SKColor ColourAt(Sprite sprite, float x, float y)
    {
        // Fails if two patches cover the point.
        var (file, source, target, _) = sprite.Patches.SingleOrDefault(patch => patch.Target.Contains(new Vector2(x, y)));
        if (file is null)
            return SKColors.Empty;
        using var texture = SKBitmap.Decode(Path.Combine(Baked, file));
        // Target has y up and the texture y down, so y is measured from the target's top.
        return texture.GetPixel(
            source.X + (int)((x - target.Min.X) / target.Width * source.Width),
            source.Y + (int)((target.Max.Y - y) / target.Height * source.Height));
    }

    public void Dispose() => root.Delete(recursive: true);
}

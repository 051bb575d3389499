/*
 * Plans one job for each picture and paints nothing until that job is run. Bake then renders the
 * runs of all layers, hidden ones included, and one LayerBuilder supplies both manifest and
 * textures, so that the patches match the slots in the atlas.
 */
using SkiaSharp;
using Svg.Skia;

namespace Brambleworks.Bake.Pictures;

/// <summary>Turns each SVG outside the kit into a manifest of layers and its textures.</summary>
sealed class PictureBaker(string content) : IBaker
{
    readonly Studio studio = new(content);

    public string CodeFolder => "Pictures";

    public bool Takes(Source source) =>
        source.Extension == ".svg" && !source.Name.StartsWith(Studio.KitFolder + "/", StringComparison.Ordinal);

    public IEnumerable<Job> Plan(Source source)
    {
        var drawing = studio.Open(source.File);
        // Lists what the result depends on: the versions of the rendering libraries, this
        // picture's markup and that of its sources.
        string[] inputs =
        [
            $"{typeof(SKSvg).Assembly.GetName().Version} {typeof(SKCanvas).Assembly.GetName().Version}",
            .. studio.SourcesOf(source.File).Select(studio.Open).Prepend(drawing).SelectMany(used => used.Markup),
        ];
        return [new Job(source.ResourcePath + PictureFile.Extension, inputs, () => Bake(drawing, source.ResourcePath))];
    }

    IEnumerable<BakedFile> Bake(Drawing drawing, string path)
    {
        var rasters = Renderer.Each(drawing.Root.SelfAndDescendants(), run => Render(drawing, run));
        var builder = new LayerBuilder(path, rasters);
        using var manifest = new MemoryStream();
        PictureFile.Write(manifest, builder.Build(drawing));
        return [.. builder.Atlas.Textures(), new BakedFile(path + PictureFile.Extension, manifest.ToArray())];
    }

    Raster? Render(Drawing drawing, Run run)
    {
        var (renderer, view) = (new Renderer(studio), drawing.ViewBox);
        var raster = renderer.Render(drawing, run, view, run.Resolution);
        // Whole paint has at least one clear pixel on each side. A moving run that touches the
        // edge, or left nothing in view, is rendered again: a 1920 by 1080 view grows to 3840 by
        // 2160.
        var isWhole = raster is not null && raster.Limit.Contains(SKRectI.Inflate(raster.Area, 1, 1));
        return run.Moves && !isWhole
            ? renderer.Render(drawing, run, SKRect.Inflate(view, view.Width / 2, view.Height / 2), run.Resolution)
            : raster;
    }
}

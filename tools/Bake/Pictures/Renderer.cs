/*
 * Draws runs of SVG drawings as pixels. Render isolates one run in a document and swaps its
 * cuttings, the elements with data-view, for embedded PNGs before the SVG library reads it.
 * AsImage makes such a PNG by rendering the layers of the source drawing through Each and Stack,
 * which leads back to Render, so nested cuttings unfold by recursion. That ends only if no drawing
 * holds a cutting of itself.
 */
using SkiaSharp;
using Svg.Skia;

namespace Brambleworks.Bake.Pictures;

/// <summary>Turns the runs of drawings into pixels.</summary>
sealed class Renderer(Studio studio)
{
    /// <summary>One run alone, within a part of its picture, trimmed. Null if it paints nothing there.</summary>
    public Raster? Render(Drawing drawing, Run run, SKRect within, float scale)
    {
        var document = drawing.Isolate(run);
        // The list is complete before the first replacement, as ReplaceWith changes the tree that
        // Descendants walks.
        foreach (var cutting in document.Descendants().Where(element => element.Attribute("data-view") is not null).ToList())
            cutting.ReplaceWith(AsImage(cutting, scale));

        using var svg = new SKSvg();
        var picture = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        var raster = new Raster(Raster.Cover(within, scale), scale);
        raster.Paint(canvas =>
        {
            canvas.Translate(drawing.ViewBox.Left, drawing.ViewBox.Top);
            picture?.Playback(canvas);
        });
        return raster.Trimmed();
    }

    /// <summary>The pixels of each layer's run, made side by side.</summary>
    public static Dictionary<Run, Raster?> Each(IEnumerable<Outline> layers, Func<Run, Raster?> render)
    {
        var runs = layers.Select(layer => layer.Paint).OfType<Run>().ToList();
        var rasters = new Raster?[runs.Count];
        // Each thread writes only its own slot, so the array needs no lock.
        Parallel.For(0, runs.Count, new() { MaxDegreeOfParallelism = 4 }, i => rasters[i] = render(runs[i]));
        return runs.Zip(rasters).ToDictionary();
    }

    /// <summary>
    /// Later layers cover earlier ones. Layers without a run or pixels are skipped, but a run that
    /// is missing from the dictionary throws.
    /// </summary>
    public static void Stack(SKCanvas canvas, IEnumerable<Outline> layers, Dictionary<Run, Raster?> rasters)
    {
        foreach (var layer in layers)
        {
            if (layer.Paint is null || rasters[layer.Paint] is not { } raster)
                continue;
            using var image = raster.ToImage();
            canvas.DrawImage(image, raster.Bounds, SKSamplingOptions.Default);
        }
    }

    XElement AsImage(XElement cutting, float scale)
    {
        var source = studio.SourceOf(cutting);
        var view = cutting.Attribute("viewBox")?.Rectangle() ?? source.ViewBox;
        var room = cutting.Rectangle();
        // The larger ratio makes the view cover the room, as "slice" below does: a 50 by 50 view
        // in a 200 by 100 room at scale 2 gives 2 * max(4, 2) = 8.
        var zoom = scale * Math.Max(room.Width / view.Width, room.Height / view.Height);
        var layers = source.Visible(Switches.Of(cutting)).ToList();
        var raster = new Raster(Raster.Cover(view, zoom), zoom);
        raster.Paint(canvas => Stack(canvas, layers, Each(layers, run => Render(source, run, raster.Bounds, zoom))));

        var image = new XElement(SvgSyntax.Svg + "image", cutting.Attributes());
        image.SetAttributeValue("viewBox", null);
        image.SetAttributeValue("preserveAspectRatio", "xMidYMid slice");
        image.SetAttributeValue("href", "data:image/png;base64," + Convert.ToBase64String(raster.ToPng()));
        return image;
    }
}

/*
 * Renders the visible layers at the scale that fits the chosen width, stacks them on one page and
 * encodes that as a PNG. With Outlines set, it marks zones and layer frames on top. The canvas
 * already carries the scale, so sizes meant in output pixels are divided by it.
 */
using SkiaSharp;

namespace Brambleworks.Bake.Pictures;

/// <summary>One picture as a PNG, for whoever is drawing it.</summary>
sealed record Preview(Switches Switches, SKRect? Crop, int Width, bool Outlines)
{
    static readonly SKColor Ground = new(0xff3c4448);

    /// <summary>By picture size: what the camera shows, where clicked things may lie, and what the HUD covers.</summary>
    static readonly Dictionary<SKSize, SKRect[]> Zones = new()
    {
        [new(3000, 1800)] = [new(134, 132, 2866, 1668), new(250, 220, 2500, 1600), new(0, 0, 420, 420), new(0, 1380, 800, 1800)],
        [new(1920, 1080)] = [new(1690, 0, 1920, 1080), new(0, 0, 190, 190), new(0, 890, 460, 1080)],
    };

    public byte[] Render(string content, string file)
    {
        var studio = new Studio(content);
        var drawing = studio.Open(file);
        _ = studio.SourcesOf(file);
        if (drawing.UnknownIn(Switches) is { } id)
            throw new ContentException(file, $"there is no layer \"{id}\"");

        var view = Crop ?? drawing.ViewBox;
        // A 3000 by 1800 picture at width 1500 gets a scale of 0.5 and comes out 900 high; a crop
        // 600 wide gets 2.5.
        var scale = Width / view.Width;
        var layers = drawing.Visible(Switches).ToList();
        var page = new Raster(Raster.Cover(view, scale), scale);
        // Takes the page's bounds, which Cover rounded out to whole pixels, and the page's scale
        // in place of the run's own resolution.
        var rasters = Renderer.Each(layers, run => new Renderer(studio).Render(drawing, run, page.Bounds, scale));
        page.Paint(canvas =>
        {
            canvas.Clear(Ground);
            Renderer.Stack(canvas, layers, rasters);
            if (!Outlines)
                return;
            foreach (var zone in Zones.GetValueOrDefault(drawing.ViewBox.Size, []))
                Mark(canvas, zone, "", SKColors.Red, scale);
            // The root comes first and is skipped, as are nameless runs of paint.
            foreach (var layer in layers.Skip(1).Where(layer => layer.Id != "" || layer.Paint is null))
                Mark(canvas, layer.Extent(rasters), layer.Id, layer.Paint is null ? SKColors.Yellow : SKColors.Cyan, scale);
        });
        return page.ToPng();
    }

    static void Mark(SKCanvas canvas, SKRect frame, string label, SKColor colour, float scale)
    {
        // At scale 0.5 this is 26 units, which is 13 pixels again on the page.
        using var font = new SKFont(SKTypeface.Default, 13 / scale);
        using var line = new SKPaint { Color = colour, IsStroke = true };
        using var halo = new SKPaint { Color = SKColors.Black, IsStroke = true, StrokeWidth = 3 / scale, IsAntialias = true };
        using var ink = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawRect(frame, line);
        foreach (var paint in new[] { halo, ink })
            canvas.DrawText(label, frame.Left + 3 / scale, frame.Top + font.Size, SKTextAlign.Left, font, paint);
    }
}

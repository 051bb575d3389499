/*
 * Cuts the rasters and fixes their places in one atlas on construction; Build then walks the
 * outline tree from the root down, handing each layer's pivot to its children. Measure turns y up
 * and makes places relative to a pivot. Run has no equality of its own, so Build needs the same
 * Drawing whose runs were rendered.
 */
using SkiaSharp;

namespace Brambleworks.Bake.Pictures;

/// <summary>Joins outlines and their pixels into the layers that the game reads: y up, and measured from pivots.</summary>
sealed class LayerBuilder
{
    /// <summary>In units.</summary>
    const float MaskCell = 8;

    /// <summary>Shadows and glows are fainter than this, and take no clicks.</summary>
    const byte SolidAlpha = 140;

    readonly string picture;
    /// <summary>
    /// Null marks a run without visible paint; its key must still be there, as Build indexes it
    /// directly.
    /// </summary>
    readonly Dictionary<Run, Raster?> rasters;
    readonly ILookup<Raster, Cut> cuts;

    public LayerBuilder(string picture, Dictionary<Run, Raster?> rasters)
    {
        (this.picture, this.rasters) = (picture, rasters);
        // Kept as a list, since the lookup and the atlas both walk it and a lazy query would cut
        // each raster twice.
        var all = rasters.Values.OfType<Raster>().SelectMany(PatchCutter.Cut).ToList();
        cuts = all.ToLookup(cut => cut.Raster);
        Atlas = new Atlas(picture, all);
    }

    public Atlas Atlas { get; }

    public PictureData Build(Drawing drawing) =>
        new(picture, Build(drawing.Root, new SKPoint(drawing.ViewBox.MidX, drawing.ViewBox.MidY)));

    Layer Build(Outline outline, SKPoint parentPivot)
    {
        var extent = outline.Extent(rasters);
        // A layer with neither a pivot nor an extent takes its parent's pivot, and so lands at
        // position zero.
        var pivot = outline.Pivot ?? (extent.IsEmpty ? parentPivot : new SKPoint(extent.MidX, extent.MidY));
        var frame = extent.IsEmpty ? default : Measure(extent, pivot);
        var raster = outline.Paint is null ? null : rasters[outline.Paint];
        // Nameless runs that came out empty are dropped below, but a named layer stays even
        // without a frame.
        var children = outline.Children.Select(child => Build(child, pivot));
        return new Layer
        {
            Id = outline.Id,
            Name = outline.Name,
            Position = Measure(pivot, parentPivot),
            Frame = frame,
            Traits = outline.Traits,
            Idle = outline.Idle,
            Sprite = raster is null ? null : new Sprite(picture, outline.Id, frame, Mask(raster, pivot), Patches(raster, pivot)),
            Children = [.. children.Where(child => child.Id != "" || !child.Frame.IsEmpty)],
        };
    }

    /// <summary>Grouped by blending and by texture, as each change of either costs a draw call.</summary>
    Patch[] Patches(Raster raster, SKPoint pivot) =>
    [
        .. cuts[raster].Select(cut => Atlas.PatchOf(cut, Measure(raster.ToPicture(cut.Area), pivot)))
            .OrderBy(patch => !patch.Opaque).ThenBy(patch => patch.Texture, StringComparer.Ordinal),
    ];

    static HitMask Mask(Raster raster, SKPoint pivot)
    {
        var area = raster.Area;
        // 100 pixels at 2 a unit are 50 units, and 6.25 cells round up to 7. The cap of one cell a
        // pixel keeps cells from being empty at very low scales.
        int Cells(int pixels) => Math.Min((int)MathF.Ceiling(pixels / raster.Scale / MaskCell), pixels);
        var (columns, rows) = (Cells(area.Width), Cells(area.Height));
        SKRectI Cell(int column, int row) => new(
            area.Left + area.Width * column / columns, area.Top + area.Height * row / rows,
            area.Left + area.Width * (column + 1) / columns, area.Top + area.Height * (row + 1) / rows);
        bool IsSolid(int column, int row) => !raster.Painted(Cell(column, row), SolidAlpha).IsEmpty;
        return HitMask.From(Measure(raster.Bounds, pivot), columns, rows, IsSolid);
    }

    /// <summary>
    /// With a pivot at (200, 100), the point (300, 150) becomes (100, -50).
    /// </summary>
    static Vector2 Measure(SKPoint point, SKPoint from) => new(point.X - from.X, from.Y - point.Y);

    static Box Measure(SKRect rect, SKPoint from) =>
        new(Measure(new SKPoint(rect.Left, rect.Bottom), from), Measure(new SKPoint(rect.Right, rect.Top), from));
}

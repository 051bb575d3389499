using SkiaSharp;

namespace Brambleworks.Bake.Pictures;

/// <summary>A rectangle of a raster that is kept in a texture and drawn as one quad.</summary>
sealed record Cut(Raster Raster, SKRectI Area, bool Opaque);

/// <summary>Cuts a raster into few rectangles, leaving out what is empty and setting apart what is opaque.</summary>
sealed class PatchCutter
{
    /// <summary>In pixels. Nine cells and two gutters make 512, which packs without waste.</summary>
    const int Cell = 56;
    const int MostCellsASide = 9;

    /// <summary>Below this, a change of blending or another quad costs more than it saves.</summary>
    const int FewestCellsWorthCutting = 16;

    readonly Raster raster;
    readonly SKRectI extent;
    readonly Cover[,] cells;

    PatchCutter(Raster raster)
    {
        this.raster = raster;
        // A clear fringe lets the filter smooth the paint's edge when the sprite is turned.
        extent = SKRectI.Intersect(SKRectI.Inflate(raster.Area, 2, 2), raster.Limit);
        cells = new Cover[(extent.Width + Cell - 1) / Cell, (extent.Height + Cell - 1) / Cell];
    }

    enum Cover { None, Partial, Opaque }

    public static List<Cut> Cut(Raster raster) => new PatchCutter(raster).Cut();

    List<Cut> Cut()
    {
        var all = SKRectI.Create(cells.GetLength(0), cells.GetLength(1));
        if (cells.Length <= FewestCellsWorthCutting && Math.Max(all.Width, all.Height) <= MostCellsASide)
            return [new Cut(raster, extent, Opaque: false)];
        foreach (var (x, y) in Each(all))
            cells[x, y] = Measure(Pixels(SKRectI.Create(x, y, 1, 1)));
        return [.. Take(all, Cover.Opaque, FewestCellsWorthCutting), .. Take(all, Cover.Partial, 1)];
    }

    /// <summary>The gutter counts, as the filter reaches into it.</summary>
    Cover Measure(SKRectI pixels)
    {
        var reach = SKRectI.Intersect(SKRectI.Inflate(pixels, Atlas.Gutter, Atlas.Gutter), raster.Limit);
        return raster.IsOpaque(reach) ? Cover.Opaque : raster.Painted(reach).IsEmpty ? Cover.None : Cover.Partial;
    }

    IEnumerable<Cut> Take(SKRectI all, Cover least, int fewestCells)
    {
        foreach (var (x, y) in Each(all))
        {
            var block = LargestBlockFrom(x, y, all, least);
            if (block.Width * block.Height < fewestCells)
                continue;
            foreach (var (column, row) in Each(block))
                cells[column, row] = Cover.None;
            yield return new Cut(raster, Pixels(block), least == Cover.Opaque);
        }
    }

    SKRectI LargestBlockFrom(int left, int top, SKRectI all, Cover least)
    {
        var best = SKRectI.Empty;
        var right = Math.Min(left + MostCellsASide, all.Right);
        for (var y = top; y < Math.Min(top + MostCellsASide, all.Bottom); y++)
        {
            var x = left;
            while (x < right && cells[x, y] >= least)
                x++;
            right = x;
            if ((right - left) * (y + 1 - top) > best.Width * best.Height)
                best = new SKRectI(left, top, right, y + 1);
        }
        return best;
    }

    SKRectI Pixels(SKRectI cells) => SKRectI.Intersect(
        SKRectI.Create(extent.Left + cells.Left * Cell, extent.Top + cells.Top * Cell, cells.Width * Cell, cells.Height * Cell),
        extent);

    static IEnumerable<(int X, int Y)> Each(SKRectI cells) =>
        from y in Enumerable.Range(cells.Top, cells.Height) from x in Enumerable.Range(cells.Left, cells.Width) select (x, y);
}

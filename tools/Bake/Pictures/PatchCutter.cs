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

    readonly Raster _raster;
    readonly SKRectI _extent;
    readonly Cover[,] _cells;

    PatchCutter(Raster raster)
    {
        _raster = raster;
        // A clear fringe lets the filter smooth the paint's edge when the sprite is turned.
        _extent = SKRectI.Intersect(SKRectI.Inflate(raster.Area, 2, 2), raster.Limit);
        _cells = new Cover[(_extent.Width + Cell - 1) / Cell, (_extent.Height + Cell - 1) / Cell];
    }

    enum Cover { None, Partial, Opaque }

    public static List<Cut> Cut(Raster raster) => new PatchCutter(raster).Cut();

    List<Cut> Cut()
    {
        var all = SKRectI.Create(_cells.GetLength(0), _cells.GetLength(1));
        if (_cells.Length <= FewestCellsWorthCutting && Math.Max(all.Width, all.Height) <= MostCellsASide)
            return [new Cut(_raster, _extent, Opaque: false)];
        foreach (var (x, y) in Each(all))
            _cells[x, y] = Measure(Pixels(SKRectI.Create(x, y, 1, 1)));
        return [.. Take(all, Cover.Opaque, FewestCellsWorthCutting), .. Take(all, Cover.Partial, 1)];
    }

    /// <summary>The gutter counts, as the filter reaches into it.</summary>
    Cover Measure(SKRectI pixels)
    {
        var reach = SKRectI.Intersect(SKRectI.Inflate(pixels, Atlas.Gutter, Atlas.Gutter), _raster.Limit);
        return _raster.IsOpaque(reach) ? Cover.Opaque : _raster.Painted(reach).IsEmpty ? Cover.None : Cover.Partial;
    }

    IEnumerable<Cut> Take(SKRectI all, Cover least, int fewestCells)
    {
        foreach (var (x, y) in Each(all))
        {
            var block = LargestBlockFrom(x, y, all, least);
            if (block.Width * block.Height < fewestCells)
                continue;
            foreach (var (column, row) in Each(block))
                _cells[column, row] = Cover.None;
            yield return new Cut(_raster, Pixels(block), least == Cover.Opaque);
        }
    }

    SKRectI LargestBlockFrom(int left, int top, SKRectI all, Cover least)
    {
        var best = SKRectI.Empty;
        var right = Math.Min(left + MostCellsASide, all.Right);
        for (var y = top; y < Math.Min(top + MostCellsASide, all.Bottom); y++)
        {
            var x = left;
            while (x < right && _cells[x, y] >= least)
                x++;
            right = x;
            if ((right - left) * (y + 1 - top) > best.Width * best.Height)
                best = new SKRectI(left, top, right, y + 1);
        }
        return best;
    }

    SKRectI Pixels(SKRectI cells) => SKRectI.Intersect(
        SKRectI.Create(_extent.Left + cells.Left * Cell, _extent.Top + cells.Top * Cell, cells.Width * Cell, cells.Height * Cell),
        _extent);

    static IEnumerable<(int X, int Y)> Each(SKRectI cells) =>
        from y in Enumerable.Range(cells.Top, cells.Height) from x in Enumerable.Range(cells.Left, cells.Width) select (x, y);
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleworks.Bake.Pictures;

/// <summary>Premultiplied pixels, and where they lie on a grid of <c>Scale</c> pixels to each unit of a picture.</summary>
sealed class Raster(SKRectI area, float scale, SKRectI? limit = null)
{
    /// <summary>Fainter than this is the far tail of a blur, which nobody sees.</summary>
    const byte FaintestAlpha = 2;

    readonly uint[] pixels = new uint[area.Width * area.Height];

    public SKRectI Area => area;

    /// <summary>All that was rendered, before trimming. Paint that reaches this edge was cut off there.</summary>
    public SKRectI Limit => limit ?? area;

    public float Scale => scale;

    /// <summary>Its place in the picture's own coordinates.</summary>
    public SKRect Bounds => ToPicture(area);

    SKImageInfo Info => new(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The whole pixels that cover a part of a picture.</summary>
    public static SKRectI Cover(SKRect part, float scale)
    {
        const float RoundingError = 0.01f;
        var exact = SKMatrix.CreateScale(scale, scale).MapRect(part);
        return SKRectI.Ceiling(SKRect.Inflate(exact, -RoundingError, -RoundingError), outwards: true);
    }

    public SKRect ToPicture(SKRectI part) => SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(part);

    public Span<uint> Row(int y, int left, int right) =>
        pixels.AsSpan((y - area.Top) * area.Width + left - area.Left, right - left);

    /// <summary>Reads pixels from anywhere: clear beyond the paint, but carrying on where the paint was cut off.</summary>
    public void ReadRow(int left, int y, Span<uint> into)
    {
        y = Math.Clamp(y, Limit.Top, Limit.Bottom - 1);
        var row = y >= area.Top && y < area.Bottom ? Row(y, area.Left, area.Right) : [];
        var (first, last) = (Limit.Left - area.Left, Limit.Right - 1 - area.Left);
        for (var i = 0; i < into.Length; i++)
        {
            var x = Math.Clamp(left + i - area.Left, first, last);
            into[i] = x >= 0 && x < row.Length ? row[x] : 0;
        }
    }

    /// <summary>Paints on it in the picture's own coordinates.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Info, pin.AddrOfPinnedObject());
            surface.Canvas.Translate(-area.Left, -area.Top);
            surface.Canvas.Scale(scale);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(pixels.AsSpan()));

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var pixmap = image.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return data.ToArray();
    }

    /// <summary>The smallest rectangle around what is painted within a part of it; empty if nothing is.</summary>
    public SKRectI Painted(SKRectI part, byte leastAlpha = FaintestAlpha)
    {
        var least = (uint)leastAlpha << 24;
        part = SKRectI.Intersect(part, area);
        var (left, top, right, bottom) = (part.Right, part.Bottom, part.Left, part.Top);
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var row = Row(y, part.Left, part.Right);
            if (row.IndexOfAnyInRange(least, uint.MaxValue) is not (>= 0 and var first))
                continue;
            (left, top) = (Math.Min(left, part.Left + first), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, part.Left + row.LastIndexOfAnyInRange(least, uint.MaxValue) + 1), y + 1);
        }
        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    public bool IsOpaque(SKRectI part) => area.Contains(part)
        && Enumerable.Range(part.Top, part.Height).All(y => !Row(y, part.Left, part.Right).ContainsAnyInRange(0u, 0xfdffffffu));

    /// <summary>The same without its empty margins, or null if it is all empty.</summary>
    public Raster? Trimmed()
    {
        var painted = Painted(area);
        if (painted.IsEmpty || painted == area)
            return painted.IsEmpty ? null : this;
        var trimmed = new Raster(painted, scale, Limit);
        for (var y = painted.Top; y < painted.Bottom; y++)
            Row(y, painted.Left, painted.Right).CopyTo(trimmed.Row(y, painted.Left, painted.Right));
        return trimmed;
    }
}

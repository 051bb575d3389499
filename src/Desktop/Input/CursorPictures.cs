/*
 * Turns a look's sprite into a system cursor and keeps it for reuse. Show rounds the scale,
 * returns early if nothing changed, and otherwise takes the cursor from the cache or has Make
 * paint the sprite's patches into a bitmap. A null look gives the system's arrow.
 */
using Microsoft.Xna.Framework.Input;
using SkiaSharp;

namespace Brambleworks.Desktop;

/// <summary>Gives sprites to the system as its cursor, which then never lags behind the hand, however slow a frame is.</summary>
sealed class CursorPictures(GraphicsDevice device, string bakedFolder)
{
    /// <summary>Sizes go by eighths, so that dragging the window's edge does not make hundreds.</summary>
    const float SizeSteps = 8;

    readonly Dictionary<(CursorLook, float), MouseCursor> made = [];
    (CursorLook? Look, float Scale) shown;

    /// <param name="scale">Pixels a screen unit.</param>
    public void Show(CursorLook? look, float scale)
    {
        // For example, 1.3 becomes 10.4 eighths, rounds to 10 and gives 1.25. The lower bound also
        // keeps the scale from equalling the initial zero in shown, so the first call does set a
        // cursor.
        scale = Math.Clamp(MathF.Round(scale * SizeSteps) / SizeSteps, 0.5f, 2);
        if (shown == (look, scale))
            return;
        shown = (look, scale);
        var cursor = MouseCursor.Arrow;
        // A failed lookup overwrites the arrow with null, which Make's result then replaces.
        if (look is { } wanted && !made.TryGetValue((wanted, scale), out cursor))
            made[(wanted, scale)] = cursor = Make(wanted, scale);
        Mouse.SetCursor(cursor);
    }

    MouseCursor Make(CursorLook look, float scale)
    {
        var frame = look.Sprite.Frame;
        // Sprite coordinates grow upwards and bitmap rows downwards, so y is measured from the
        // frame's top: at scale 2, a point 5 below the top lands on row 10.
        SKPoint Pixel(float x, float y) => new((x - frame.Min.X) * scale, (frame.Max.Y - y) * scale);

        var corner = SKPointI.Ceiling(Pixel(frame.Max.X, frame.Min.Y));
        using var bitmap = new SKBitmap(corner.X, corner.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var (file, source, target, _) in look.Sprite.Patches)
        {
            using var page = SKImage.FromEncodedData(Path.Combine(bakedFolder, file))
                ?? throw new DamagedContentException(file, "it cannot be decoded");
            var from = SKRect.Create(source.X, source.Y, source.Width, source.Height);
            var to = SKRect.Create(Pixel(target.Min.X, target.Max.Y), new SKSize(target.Width * scale, target.Height * scale));
            canvas.DrawImage(page, from, to, new SKSamplingOptions(SKFilterMode.Linear));
        }

        using var texture = new Texture2D(device, bitmap.Width, bitmap.Height);
        texture.SetData(bitmap.Bytes);
        var hotspot = SKPointI.Truncate(Pixel(look.Hotspot.X, look.Hotspot.Y));
        // A hotspot on the frame's right or bottom edge would fall one pixel outside the bitmap,
        // so it is held to the last one.
        return MouseCursor.FromTexture2D(texture, Math.Clamp(hotspot.X, 0, corner.X - 1), Math.Clamp(hotspot.Y, 0, corner.Y - 1));
    }
}

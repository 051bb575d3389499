using SkiaSharp;

namespace Brambleworks.Desktop;

/// <summary>Lines of text as white textures, drawn at the size at which they are shown and kept while they are in use.</summary>
sealed class LineTextures(GraphicsDevice device, Typesetter typesetter)
{
    const int FramesToKeep = 120;
    const int LongestSide = 4096;

    /// <summary>As shares of the font's size: room for accents, tails and the outline; and the outline's width.</summary>
    const float Margin = 0.25f, OutlineWidth = 0.17f;

    static readonly SKColor OutlineColour = new(0xf0241610);

    readonly Dictionary<(string, Font, float), LineTexture> lines = [];
    long frame;

    /// <param name="scale">Pixels a unit of the line.</param>
    public LineTexture Get(in TextLine line, float scale)
    {
        var key = (line.Text, line.Font, scale);
        if (!lines.TryGetValue(key, out var texture))
            lines[key] = texture = Make(line, scale);
        texture.LastUsed = frame;
        return texture;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, line) in lines)
        {
            if (frame - line.LastUsed > FramesToKeep && lines.Remove(key))
                line.Texture.Dispose();
        }
    }

    LineTexture Make(in TextLine line, float scale)
    {
        var size = line.Font.Size;
        scale = Math.Min(scale, (LongestSide - 2) / (Math.Max(line.Width, size) + 2 * Margin * size));
        int Pixels(float units) => (int)MathF.Ceiling(units * scale);
        var (left, halfHeight) = (Pixels(Margin * size), Pixels((0.5f + Margin) * size));

        using var bitmap = new SKBitmap(Pixels(line.Width) + 2 * left, 2 * halfHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var (font, start) = (line.Font with { Size = size * scale }, new SKPoint(left, halfHeight));
        canvas.Clear();
        if (font.Outlined)
        {
            using var edge = new SKPaint { Color = OutlineColour, IsAntialias = true, IsStroke = true };
            (edge.StrokeWidth, edge.StrokeJoin) = (font.Size * OutlineWidth, SKStrokeJoin.Round);
            typesetter.Draw(canvas, line.Text, font, start, edge);
        }
        typesetter.Draw(canvas, line.Text, font, start, ink);

        var texture = new Texture2D(device, bitmap.Width, bitmap.Height);
        texture.SetData(bitmap.Bytes);
        var pixels = new Box(new Vector2(-left, -halfHeight), new Vector2(bitmap.Width - left, halfHeight));
        return new LineTexture(texture, pixels.Transformed(Matrix3x2.CreateScale(1 / scale)));
    }
}

/// <param name="Place">Measured from the line's start.</param>
sealed record LineTexture(Texture2D Texture, Box Place)
{
    public long LastUsed { get; set; }
}

namespace Brambleworks.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle. For drawing and clicking alike.</summary>
readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Pixels a screen unit.</summary>
    public float Scale => Width / Display.Size.X;

    /// <summary>From screen units to the window's pixels, whose y axis points down.</summary>
    public Matrix3x2 ToPixels => new(Scale, 0, 0, -Height / Display.Size.Y, Left, Top + Height);

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var room = new Vector2(windowWidth, windowHeight) / Display.Size;
        var size = Vector2.Max(Vector2.Round(Display.Size * Math.Min(room.X, room.Y)), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The point of the screen in the middle of a pixel.</summary>
    public Vector2 ToScreen(int x, int y)
    {
        Matrix3x2.Invert(ToPixels, out var toScreen);
        return Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toScreen);
    }

    /// <summary>The pixels that a part of the screen covers.</summary>
    public Xna.Rectangle PixelsOf(Box part)
    {
        var pixels = part.Intersect(Brush.NoClip).Transformed(ToPixels);
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        return new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}

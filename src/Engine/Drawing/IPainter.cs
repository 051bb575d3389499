namespace Brambleworks.Engine;

/// <summary>What a renderer can do. A world calls it back to front, in screen units with the y axis up.</summary>
public interface IPainter
{
    void DrawSprite(Sprite sprite, in Brush brush);

    void FillBox(Box box, in Brush brush);

    void DrawText(in TextLine line, in Brush brush);

    /// <summary>Blurs all that is drawn so far: 0 is sharp, and at 1 only masses of colour are left.</summary>
    void Blur(float strength);
}

/// <param name="ToScreen">From the units of what is drawn to the screen's.</param>
/// <param name="Highlight">The share of the paint that is added once more, as light.</param>
/// <param name="Clip">On the screen; <see cref="NoClip"/> when nothing clips.</param>
/// <param name="Additive">The paint only adds light to what is behind it.</param>
public readonly record struct Brush(Matrix3x2 ToScreen, Colour Tint, float Highlight, Box Clip, bool Additive = false)
{
    public static Box NoClip => new(Vector2.Zero, Display.Size);
}

/// <param name="Outlined">With a dark edge, for text that stands on a picture.</param>
/// <param name="Language">See <see cref="Display.TextLanguage"/>.</param>
public readonly record struct Font(float Size, bool Bold, bool Outlined, string Language);

/// <param name="Start">The left end of the line, at the middle of its height.</param>
public readonly record struct TextLine(string Text, Font Font, Vector2 Start, float Width);

/*
 * Holds a colour as four floats and makes, blends and multiplies colours, each time returning a
 * new value.
 */
namespace Brambleworks.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float opacity = 1) =>
        Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = opacity };

    public static Colour Bytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>
    /// The share is not clamped: 0 gives the first colour, 1 the second, and values beyond them
    /// overshoot.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    /// <summary>
    /// Opacity multiplies too, so 0.5 times 0.5 gives 0.25; White leaves the other colour
    /// unchanged.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}

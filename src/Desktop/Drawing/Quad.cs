namespace Brambleworks.Desktop;

/// <summary>A rectangle of a texture on its way to the screen.</summary>
/// <param name="Place">Before <paramref name="ToScreen"/>.</param>
/// <param name="Tint">Premultiplied, so with no opacity it only adds light.</param>
/// <param name="Opaque">It replaces what is behind it, which is cheaper than blending.</param>
readonly record struct Quad(Box Place, Matrix3x2 ToScreen, Xna.Color Tint, Box Clip, bool Opaque)
{
    /// <summary>A texture that is drawn whole, where there is no <see cref="Page"/>.</summary>
    public Texture2D? Texture { get; init; }

    public Page? Page { get; init; }
    public int Level { get; init; }
    public PixelRect Source { get; init; }

    public static Quad FullScreen(Texture2D texture, float opacity = 1) =>
        new(Brush.NoClip, Matrix3x2.Identity, Xna.Color.White * opacity, Brush.NoClip, opacity >= 1) { Texture = texture };
}

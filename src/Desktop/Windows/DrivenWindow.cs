using SkiaSharp;

namespace Brambleworks.Desktop;

/// <summary>
/// A window of a fixed size for a caller that steps its worlds itself, one after another, as fast as it likes.
/// It makes no sound and takes no input.
/// </summary>
public sealed class DrivenWindow : WorldWindow
{
    /// <exception cref="NoWindowException">There is no display, or no OpenGL on it.</exception>
    public DrivenWindow(int width = 1280, int height = 720) : base(new Opening(width, height, WaitsForDisplay: false)) =>
        Sdl.ShowWindow(Window.Handle);

    /// <summary>The game waits for pictures as it does for a player, so its frames must be drawn while it does.</summary>
    public bool LoadsInRealTime { get; init; }

    public override WorldSetup Equip(WorldSetup setup)
    {
        var equipped = base.Equip(setup);
        return LoadsInRealTime ? equipped : equipped with { Textures = new AlwaysReady(equipped.Textures) };
    }

    /// <summary>Draws one frame, just as a player would get it.</summary>
    public void Show(World world)
    {
        Sdl.PumpEvents();
        Paint(world);
        GraphicsDevice.Present();
    }

    /// <summary>
    /// Shows the frame, and draws it again whole: the pixels where the two differ, which only a fault in drawing the
    /// changes alone can make.
    /// </summary>
    public int ShowAndCountPixelsAmiss(World world)
    {
        Show(world);
        return CountPixelsAmiss();
    }

    /// <summary>The whole window, once all its textures have loaded.</summary>
    public SKBitmap Capture(World world)
    {
        Paint(world, patient: true);
        var pixels = new byte[Pixels.Width * Pixels.Height * 4];
        GraphicsDevice.GetBackBufferData(pixels);
        GraphicsDevice.Present();
        var bitmap = new SKBitmap(Pixels.Width, Pixels.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void SaveScreenshot(World world, string pngFile)
    {
        using var bitmap = Capture(world);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(pngFile, png.AsSpan());
    }

    /// <summary>
    /// Pictures load in real time, which a driven world outruns. So the drawing waits for them and the game does not, and
    /// it plays the same on a slow machine as on a fast one.
    /// </summary>
    sealed class AlwaysReady(ITextureCache textures) : ITextureCache
    {
        public void Prepare(PictureData picture) => textures.Prepare(picture);

        public void Keep(PictureData picture, Keeping keeping) => textures.Keep(picture, keeping);

        public bool IsReady(PictureData picture) => true;

        public void ReleaseScene() => textures.ReleaseScene();
    }
}

namespace Brambleworks.Desktop;

/// <summary>Blurs without a shader, by drawing a picture ever smaller and then ever larger again.</summary>
sealed class BlurPyramid(GraphicsDevice device, QuadBatch batch)
{
    /// <summary>A weaker blur than this is finer than the base.</summary>
    public const float LeastStrength = 1f / (1 << Floors);

    const int Floors = 4;

    readonly RenderTarget2D[] floors =
    [
        .. Enumerable.Range(0, Floors).Select(floor => new RenderTarget2D(device, 640 >> floor, 360 >> floor,
            mipMap: false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents)),
    ];

    /// <summary>What is to be blurred is drawn here. It is small, so a blurred scene costs less than a sharp one.</summary>
    public RenderTarget2D Base => floors[0];

    /// <summary>Blurs the base, and leaves the batch aimed at it.</summary>
    public void Blur(float strength)
    {
        var height = Math.Clamp(MathF.Log2(strength / LeastStrength) - 1, 0, Floors - 1);
        var top = (int)MathF.Ceiling(height);
        for (var floor = 1; floor <= top; floor++)
            Copy(floor - 1, floor, 1);
        // The top floor is only mixed in, which lets the strength change smoothly.
        for (var floor = top; floor > 0; floor--)
            Copy(floor, floor - 1, floor == top ? height - (top - 1) : 1);
    }

    void Copy(int from, int to, float opacity)
    {
        batch.Aim(floors[to]);
        batch.Add(Quad.FullScreen(floors[from], opacity));
    }
}

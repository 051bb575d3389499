namespace Brambleworks.Desktop;

/// <summary>Draws quads in order, with one call for each stretch that shares a texture, a clip and a way of blending.</summary>
sealed class QuadBatch(GraphicsDevice device)
{
    const int Capacity = 1024;

    static readonly int[] TwoTriangles = [0, 1, 2, 1, 3, 2];

    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly VertexPositionColorTexture[] corners = new VertexPositionColorTexture[Capacity * 4];
    readonly short[] triangles =
        [.. Enumerable.Range(0, Capacity).SelectMany(_ => TwoTriangles, (quad, corner) => (short)(quad * 4 + corner))];

    (Texture2D? Texture, Box Clip, bool Opaque) state;
    Box? limit;
    Letterbox screen;
    int count;

    /// <summary>What follows goes onto the whole of a render target.</summary>
    public void Aim(RenderTarget2D target) => Aim(target, new Letterbox(0, 0, target.Width, target.Height));

    /// <summary>Puts a texture on the window pixel for pixel, which needs no filtering.</summary>
    public void Copy(Texture2D whole)
    {
        Aim(null, new Letterbox(0, 0, whole.Width, whole.Height));
        device.SamplerStates[0] = SamplerState.PointClamp;
        Add(Quad.FullScreen(whole));
        Flush();
    }

    /// <param name="target">Null for the window.</param>
    public void Aim(RenderTarget2D? target, Letterbox letterbox)
    {
        Flush();
        (screen, limit) = (letterbox, null);
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(target?.Bounds ?? device.PresentationParameters.Bounds);
        device.RasterizerState = clipping;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>What follows is drawn only within this part of the screen.</summary>
    public void LimitTo(Box part)
    {
        Flush();
        limit = part;
    }

    public void Add(in Quad quad)
    {
        var wanted = (quad.Page?.Nearest(quad.Level) ?? quad.Texture, quad.Clip, quad.Opaque);
        if (wanted != state || count == Capacity)
            Flush();
        state = wanted;

        var (x, y, width, height) = quad.Source;
        var (topLeft, size) = quad.Page is { } page
            ? (new Vector2(x, y) / page.Size, new Vector2(width, height) / page.Size)
            : (Vector2.Zero, Vector2.One);
        var toPixels = quad.ToScreen * screen.ToPixels;
        var (min, max) = quad.Place;
        for (var corner = 0; corner < 4; corner++)
        {
            // Neighbouring patches must arrive at the very same corners, so these are picked and not computed.
            var (right, down) = (corner % 2, corner / 2);
            var pixel = Vector2.Transform(new Vector2(right == 0 ? min.X : max.X, down == 0 ? max.Y : min.Y), toPixels);
            corners[count * 4 + corner] = new(new Vector3(pixel, 0), quad.Tint, topLeft + size * new Vector2(right, down));
        }
        count++;
    }

    public void Flush()
    {
        if (count == 0)
            return;
        device.Textures[0] = state.Texture;
        device.ScissorRectangle = screen.PixelsOf(limit is { } part ? state.Clip.Intersect(part) : state.Clip);
        device.BlendState = state.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, corners, 0, count * 4, triangles, 0, count * 2);
        count = 0;
    }
}

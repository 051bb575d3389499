namespace Brambleworks.Desktop;

/// <summary>Draws quads in order, with one call for each stretch that shares a texture, a clip and a way of blending.</summary>
sealed class QuadBatch(GraphicsDevice device)
{
    const int Capacity = 1024;

    static readonly short[] TwoTriangles = [0, 1, 2, 1, 3, 2];

    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly VertexPositionColorTexture[] corners = new VertexPositionColorTexture[Capacity * 4];
    readonly short[] triangles = new short[Capacity * 4 * 3];
    // Room for the changes of a busy frame after they are made apart, which would otherwise grow it during play.
    readonly List<Xna.Rectangle> parts = new(FrameChanges.MostBoxes * 4);

    (Texture2D? Texture, Box Clip, bool Opaque) state;
    Letterbox screen;
    Xna.Rectangle? scissor;
    int cornerCount, indexCount;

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
        screen = letterbox;
        parts.Clear();
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(target?.Bounds ?? device.PresentationParameters.Bounds);
        device.RasterizerState = clipping;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>
    /// Until the next <see cref="Aim(RenderTarget2D?, Letterbox)"/>, quads are drawn only within these parts of the
    /// screen, which may overlap. Each quad that is upright is cut to them, so that it is still one call however many
    /// it crosses.
    /// </summary>
    /// <param name="grownBy">In screen units, on every side of each part.</param>
    public void LimitTo(IReadOnlyList<Box> screenParts, float grownBy)
    {
        Flush();
        parts.Clear();
        for (var i = 0; i < screenParts.Count; i++)
        {
            var part = screenParts[i];
            QuadCutting.AddApart(parts, screen.PixelsOf(Box.Around(part.Centre, part.Size + new Vector2(2 * grownBy))));
        }
    }

    public void Add(in Quad quad)
    {
        var wanted = (quad.Page?.Nearest(quad.Level) ?? quad.Texture, quad.Clip, quad.Opaque);
        if (wanted != state)
            Flush();
        state = wanted;

        var (x, y, width, height) = quad.Source;
        var (topLeft, size) = quad.Page is { } page
            ? (new Vector2(x, y) / page.Size, new Vector2(width, height) / page.Size)
            : (Vector2.Zero, Vector2.One);
        var toPixels = quad.ToScreen * screen.ToPixels;
        var (min, max) = quad.Place;
        Span<VertexPositionColorTexture> four = stackalloc VertexPositionColorTexture[4];
        for (var corner = 0; corner < 4; corner++)
        {
            // Neighbouring patches must arrive at the very same corners, so these are picked and not computed.
            var (right, down) = (corner % 2, corner / 2);
            var pixel = Vector2.Transform(new Vector2(right == 0 ? min.X : max.X, down == 0 ? max.Y : min.Y), toPixels);
            four[corner] = new(new Vector3(pixel, 0), quad.Tint, topLeft + size * new Vector2(right, down));
        }
        if (parts.Count == 0)
        {
            Emit(four, TwoTriangles);
            return;
        }
        var reach = QuadCutting.Reach(four);
        // A quad that is turned would not be cut along its own edges to the pixel, and is drawn within each part alone.
        var isUpright = Painter.IsUpright(toPixels);
        foreach (var part in parts)
        {
            if (part.Contains(reach))
                Emit(four, TwoTriangles);
            else if (!part.Intersects(reach))
                continue;
            else if (isUpright)
                EmitCut(four, part);
            else
            {
                Flush();
                scissor = part;
                Emit(four, TwoTriangles);
                Flush();
                scissor = null;
            }
        }
    }

    public void Flush()
    {
        if (indexCount == 0)
        {
            cornerCount = 0;
            return;
        }
        device.Textures[0] = state.Texture;
        device.ScissorRectangle = scissor is { } part
            ? Xna.Rectangle.Intersect(part, screen.PixelsOf(state.Clip))
            : screen.PixelsOf(state.Clip);
        device.BlendState = state.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, corners, 0, cornerCount, triangles, 0, indexCount / 3);
        (cornerCount, indexCount) = (0, 0);
    }

    void Emit(ReadOnlySpan<VertexPositionColorTexture> polygon, ReadOnlySpan<short> order)
    {
        if (cornerCount + polygon.Length > corners.Length || indexCount + order.Length > triangles.Length)
            Flush();
        foreach (var index in order)
            triangles[indexCount++] = (short)(cornerCount + index);
        polygon.CopyTo(corners.AsSpan(cornerCount));
        cornerCount += polygon.Length;
    }

    /// <summary>The part of a quad that lies within a rectangle, as a fan of triangles.</summary>
    void EmitCut(ReadOnlySpan<VertexPositionColorTexture> quad, Xna.Rectangle part)
    {
        Span<VertexPositionColorTexture> polygon = stackalloc VertexPositionColorTexture[QuadCutting.MostCorners];
        var count = QuadCutting.Cut(quad, part, polygon);
        if (count < 3)
            return;
        Span<short> fan = stackalloc short[(QuadCutting.MostCorners - 2) * 3];
        for (var i = 0; i < count - 2; i++)
            (fan[i * 3], fan[i * 3 + 1], fan[i * 3 + 2]) = (0, (short)(i + 1), (short)(i + 2));
        Emit(polygon[..count], fan[..((count - 2) * 3)]);
    }
}

using System.Runtime.InteropServices;

namespace Brambleworks.Desktop;

/// <summary>
/// Draws a world. The frame is listed first and drawn afterwards, when it is known which textures it needs, what is
/// covered anyway, and what will be blurred. It is drawn onto a canvas that keeps it, so that the next frame need only
/// draw again where it differs, and a frame that differs nowhere need not be drawn at all.
/// </summary>
sealed class Painter : IPainter
{
    /// <summary>A change larger than this share of the screen is drawn as a whole frame.</summary>
    const float MostChangedShare = 0.5f;

    /// <summary>
    /// In steps of a colour channel. A quad that is cut in pieces may sample its texture a few steps apart from the whole
    /// quad where its texels change sharply; what is missing or drawn twice differs by far more.
    /// </summary>
    const int MostShadeApart = 4;

    /// <summary>Around each change, for the pixels that an edge touches in part.</summary>
    const float MarginPixels = 2;

    /// <summary>Room for a frame's quads, made at once: a frame with more quads than any before would allocate in play.</summary>
    public const int UsualQuads = 1024;

    readonly GraphicsDevice device;
    readonly TextureCache textures;
    readonly LineTextures lines;
    readonly QuadBatch batch;
    readonly BlurPyramid pyramid;
    readonly Texture2D white;
    readonly Cover cover = new();
    readonly List<Quad> quads = new(UsualQuads);
    readonly List<(int QuadsBehind, float Strength)> blurs = [];
    readonly FrameChanges changes = new();
    readonly List<Quad> changedFrame = new(UsualQuads);
    List<Drawn> onCanvas = new(UsualQuads), listed = new(UsualQuads);
    RenderTarget2D? canvas;
    bool canvasIsStale = true, canvasIsBlurred;
    Letterbox screen;

    public Painter(GraphicsDevice device, TextureCache textures, Typesetter typesetter)
    {
        (this.device, this.textures) = (device, textures);
        lines = new LineTextures(device, typesetter);
        batch = new QuadBatch(device);
        pyramid = new BlurPyramid(device, batch);
        white = new Texture2D(device, 1, 1);
        white.SetData([Xna.Color.White]);
    }

    /// <summary>What the canvas holds may be lost, as when the window was covered: the next frame is drawn whole.</summary>
    public void Invalidate() => canvasIsStale = true;

    /// <summary>Lists the world's frame.</summary>
    /// <param name="patient">Waits for every texture at its full sharpness.</param>
    /// <returns>It differs from the last that was drawn.</returns>
    public bool Prepare(World world, Letterbox letterbox, bool patient)
    {
        screen = letterbox;
        Forget();
        textures.StartFrame(world.Clock.Frame);
        world.Draw(this);
        textures.FinishFrame(exactly: patient);
        listed.Clear();
        foreach (var quad in quads)
            listed.Add(new Drawn(quad, quad.Page?.Nearest(quad.Level) ?? quad.Texture));
        FitCanvas();
        if (DrawsWhole)
            return true;
        changes.Compare(CollectionsMarshal.AsSpan(onCanvas), CollectionsMarshal.AsSpan(listed), screen.Scale);
        return changes.Boxes.Count > 0;
    }

    /// <summary>Draws what <see cref="Prepare"/> listed, and puts it on the window.</summary>
    public void Render()
    {
        if (DrawsWhole || changes.TotalArea > MostChangedShare * Display.Size.X * Display.Size.Y)
        {
            DrawWhole();
            (onCanvas, listed) = (listed, onCanvas);
        }
        else
        {
            DrawChanges();
            onCanvas.Clear();
            onCanvas.AddRange(changes.Frame);
        }
        (canvasIsStale, canvasIsBlurred) = (false, blurs.Count > 0);

        batch.Copy(canvas!);
        lines.EndFrame();
    }

    /// <param name="patient">Waits for every texture at its full sharpness.</param>
    public void Paint(World world, Letterbox letterbox, bool patient)
    {
        Prepare(world, letterbox, patient);
        Render();
    }

    /// <summary>
    /// Draws what the canvas should hold again, whole, on a canvas of its own: the pixels where the two differ. There are
    /// none unless drawing only the changes has left something behind or drawn something twice.
    /// </summary>
    public int CountPixelsAmiss()
    {
        if (canvas is null || canvasIsBlurred)
            return 0;
        var (width, height) = (canvas.Width, canvas.Height);
        using var whole = new RenderTarget2D(device, width, height, mipMap: false, SurfaceFormat.Color, DepthFormat.None);
        batch.Aim(whole, screen);
        device.Clear(Xna.Color.Black);
        foreach (ref readonly var quad in Shown(onCanvas))
            batch.Add(quad);
        batch.Flush();
        device.SetRenderTarget(null);

        var (kept, fresh) = (new Xna.Color[width * height], new Xna.Color[width * height]);
        canvas.GetData(kept);
        whole.GetData(fresh);
        var amiss = 0;
        for (var i = 0; i < kept.Length; i++)
        {
            var (a, b) = (kept[i], fresh[i]);
            if (Math.Abs(a.R - b.R) > MostShadeApart || Math.Abs(a.G - b.G) > MostShadeApart
                || Math.Abs(a.B - b.B) > MostShadeApart)
                amiss++;
        }
        return amiss;
    }

    public void DrawSprite(Sprite sprite, in Brush brush)
    {
        var pixelsPerUnit = Stretch(brush.ToScreen) * screen.Scale;
        for (var i = 0; i < sprite.Patches.Count; i++)
        {
            var (file, source, target, opaque) = sprite.Patches[i];
            if (!target.Transformed(brush.ToScreen).Overlaps(brush.Clip))
                continue;
            var level = Page.LevelFor(pixelsPerUnit * target.Width / source.Width);
            Add(QuadOf(target, brush, opaque) with { Page = textures.Want(file, level), Level = level, Source = source }, brush);
        }
    }

    public void FillBox(Box box, in Brush brush)
    {
        var quad = QuadOf(box, brush, solid: true) with { Texture = white };
        if (quad.Opaque && IsUpright(brush.ToScreen) && CoversScreen(box.Transformed(brush.ToScreen).Intersect(brush.Clip)))
            Forget();
        Add(quad, brush);
    }

    public void DrawText(in TextLine line, in Brush brush)
    {
        // Text that grows or shrinks is set afresh only four times for each doubling.
        var stretch = Stretch(brush.ToScreen);
        var step = MathF.Pow(2, MathF.Round(MathF.Log2(Math.Max(stretch, 0.25f)) * 4) / 4);
        var (texture, place) = lines.Get(line, step * screen.Scale);
        var toScreen = Matrix3x2.CreateTranslation(line.Start) * brush.ToScreen;
        if (IsUpright(toScreen))
            toScreen.Translation = Vector2.Round(toScreen.Translation * screen.Scale) / screen.Scale;
        Add(QuadOf(place, brush, solid: false) with { ToScreen = toScreen, Texture = texture }, brush);
    }

    public void Blur(float strength)
    {
        if (strength >= BlurPyramid.LeastStrength)
            blurs.Add((quads.Count, strength));
    }

    /// <summary>A blur spreads every change over the screen, and the first sharp frame after one must clear it.</summary>
    bool DrawsWhole => canvasIsStale || canvasIsBlurred || blurs.Count > 0;

    void FitCanvas()
    {
        var window = device.PresentationParameters;
        if (canvas is { } fits && fits.Width == window.BackBufferWidth && fits.Height == window.BackBufferHeight)
            return;
        canvas?.Dispose();
        canvas = new RenderTarget2D(device, window.BackBufferWidth, window.BackBufferHeight, mipMap: false,
            SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        canvasIsStale = true;
    }

    void DrawWhole()
    {
        var drawn = blurs.Count > 0 ? DrawWhatIsBlurred() : 0;
        batch.Aim(canvas, screen);
        device.Clear(Xna.Color.Black);
        if (blurs.Count > 0)
            batch.Add(Quad.FullScreen(pyramid.Base));
        Draw(drawn, quads.Count);
        batch.Flush();
    }

    /// <summary>Each changed part is cleared and drawn again, with all that touches it and nothing else.</summary>
    void DrawChanges()
    {
        var shown = Shown(changes.Frame);
        batch.Aim(canvas, screen);
        batch.LimitTo(changes.Boxes, grownBy: MarginPixels / screen.Scale);
        batch.Add(new Quad(Brush.NoClip, Matrix3x2.Identity, Xna.Color.Black, Brush.NoClip, Opaque: true) { Texture = white });
        foreach (ref readonly var quad in shown)
            batch.Add(quad);
        batch.Flush();
    }

    void Forget()
    {
        quads.Clear();
        blurs.Clear();
    }

    void Add(in Quad quad, in Brush brush)
    {
        if (quad.Tint.PackedValue != 0)
            quads.Add(quad);
        if (brush.Highlight > 0)
            quads.Add(quad with { Tint = Premultiplied(brush.Tint, asLight: true) * brush.Highlight, Opaque = false });
    }

    /// <returns>How many quads that was.</returns>
    int DrawWhatIsBlurred()
    {
        var drawn = 0;
        batch.Aim(pyramid.Base);
        device.Clear(Xna.Color.Black);
        foreach (var (quadsBehind, strength) in blurs)
        {
            Draw(drawn, quadsBehind);
            pyramid.Blur(strength);
            drawn = quadsBehind;
        }
        return drawn;
    }

    /// <summary>The quads of a drawn frame that something opaque in front does not hide, in order.</summary>
    ReadOnlySpan<Quad> Shown(List<Drawn> frame)
    {
        changedFrame.Clear();
        foreach (var drawn in frame)
            changedFrame.Add(drawn.Quad);
        var all = CollectionsMarshal.AsSpan(changedFrame);
        return all[cover.CountHidden(all)..];
    }

    void Draw(int from, int to)
    {
        var stretch = CollectionsMarshal.AsSpan(quads)[from..to];
        foreach (ref readonly var quad in stretch[cover.CountHidden(stretch)..])
            batch.Add(quad);
    }

    static Quad QuadOf(Box place, in Brush brush, bool solid) => new(place, brush.ToScreen,
        Premultiplied(brush.Tint, brush.Additive), brush.Clip, Opaque: solid && brush.Tint.A >= 1 && !brush.Additive);

    static Xna.Color Premultiplied(Colour tint, bool asLight) =>
        new(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, asLight ? 0 : tint.A);

    /// <summary>Screen units a unit, along the axis that is stretched most.</summary>
    static float Stretch(in Matrix3x2 matrix) =>
        Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    internal static bool IsUpright(in Matrix3x2 matrix) => matrix.M12 == 0 && matrix.M21 == 0;

    static bool CoversScreen(Box box) => box.Width > Display.Size.X - 0.5f && box.Height > Display.Size.Y - 0.5f;
}

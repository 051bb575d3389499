namespace Brambleworks.Desktop;

/// <summary>A window that can draw a world. A process has one, on the thread that made it.</summary>
public abstract class WorldWindow : Xna.Game
{
    readonly Typesetter typesetter;
    readonly TextureCache textures;
    readonly Painter painter;

    /// <exception cref="NoWindowException">There is no display, or no OpenGL on it.</exception>
    private protected WorldWindow(Opening opening)
    {
        NativeHeap.ReturnLargeBlocksWhenFreed();
        typesetter = opening.Typesetter;
        Graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = opening.WaitsForDisplay,
            HardwareModeSwitch = false,
        };
        try
        {
            // This only makes the device, and leaves the window at its default size.
            Graphics.ApplyChanges();
            Resize(opening.Width, opening.Height);
        }
        catch (Exception failure)
        {
            throw new NoWindowException($"OpenGL does not work on this display ({failure.GetBaseException().Message}).");
        }
        Window.Title = "Brambleworks";
        IsMouseVisible = true;
        textures = new TextureCache(GraphicsDevice, ContentFolder.Baked.Folder);
        painter = new Painter(GraphicsDevice, textures, typesetter);
    }

    /// <summary>Some texture is on its way, and comes nearer with each frame that is drawn.</summary>
    public bool IsLoading => textures.IsLoading;

    private protected Xna.GraphicsDeviceManager Graphics { get; }

    private protected Xna.Rectangle Pixels => GraphicsDevice.PresentationParameters.Bounds;

    private protected Letterbox Letterbox => Letterbox.In(Pixels.Width, Pixels.Height);

    /// <summary>The setup with this window's devices. Only a world that is made from it can be shown here.</summary>
    public virtual WorldSetup Equip(WorldSetup setup) => setup with { Textures = textures, Typesetter = typesetter };

    private protected void Resize(int width, int height)
    {
        (Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight) = (width, height);
        Graphics.ApplyChanges();
    }

    /// <param name="patient">Waits for every texture at its full sharpness.</param>
    private protected void Paint(World world, bool patient = false) => painter.Paint(world, Letterbox, patient);

    /// <summary>Lists the frame, for <see cref="Render"/>.</summary>
    /// <returns>It differs from what the window shows.</returns>
    private protected bool Prepare(World world) => painter.Prepare(world, Letterbox, patient: false);

    private protected void Render() => painter.Render();

    /// <inheritdoc cref="Painter.CountPixelsAmiss"/>
    private protected int CountPixelsAmiss() => painter.CountPixelsAmiss();

    /// <summary>The window lost what it showed, as when something covered it.</summary>
    private protected void RedrawWhole() => painter.Invalidate();

    /// <summary>What comes before MonoGame's constructor, which must not run without a display.</summary>
    private protected sealed record Opening(int Width, int Height, bool WaitsForDisplay)
    {
        public Typesetter Typesetter { get; } = Sdl.FindsDisplay() ? new() : throw new NoWindowException("there is no display.");
    }
}

/// <summary>The message is the reason, for the player to read.</summary>
public sealed class NoWindowException(string reason) : Exception(reason);

namespace Brambleworks.Desktop;

/// <summary>The window that a person plays in: it steps its world by the clock and feeds it the real devices.</summary>
public sealed class PlayerWindow : WorldWindow
{
    static readonly ScreenMode FirstMode = new Display().Mode;

    readonly AudioDevice audio = new();
    readonly ModeFollower modes = new(FirstMode);

    // Held here, as SDL's pointer to it does not keep it alive.
    readonly Sdl.EventWatch exposure;

    World world = null!;
    Controllers controllers = null!;
    CursorPictures cursors = null!;
    Xna.Rectangle windowedPlace;
    long lastDrawnFrame;
    volatile bool closeWanted;

    public PlayerWindow() : base(new Opening(FirstMode.Width, FirstMode.Height, WaitsForDisplay: true))
    {
        Window.AllowUserResizing = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);
        MaxElapsedTime = TimeSpan.FromSeconds(0.2);
        InactiveSleepTime = TimeSpan.Zero;
        exposure = RedrawWhenUncovered;
    }

    /// <summary>Raised after each step of the world, for a caller that measures the window as a player has it.</summary>
    public event Action? Stepped;

    public override WorldSetup Equip(WorldSetup setup) => base.Equip(setup) with { Audio = audio };

    /// <summary>
    /// Returns when the world has quit. However the run ends, the world gets its quit notice, unless its content is
    /// damaged: then what it holds is half built, and is not to be saved.
    /// </summary>
    public void Play(World played)
    {
        world = played;
        controllers = new Controllers(world.Input);
        cursors = new CursorPictures(GraphicsDevice, ContentFolder.Baked.Folder);
        using var mouse = new MouseFeed(world.Input, () => Letterbox);
        KeyboardFeed.Connect(Window, world.Input);
        Activated += (_, _) => world.SetFocus(true);
        Deactivated += (_, _) => world.SetFocus(false);
        var damaged = false;
        Sdl.AddEventWatch(exposure);
        try
        {
            Run();
        }
        catch (DamagedContentException)
        {
            damaged = true;
            throw;
        }
        finally
        {
            Sdl.RemoveEventWatch(exposure);
            if (!damaged)
                world.Quit();
        }
    }

    /// <summary>May be called from any thread.</summary>
    public void AskToClose() => closeWanted = true;

    protected override void Update(Xna.GameTime gameTime)
    {
        controllers.Poll();
        world.Step();
        Stepped?.Invoke();
        audio.Update();
        if (closeWanted || world.HasQuit)
            Exit();
        else
            Follow(world.Display);
    }

    /// <summary>A frame that would show what the window already shows is not drawn.</summary>
    protected override bool BeginDraw()
    {
        var framesApart = world.Display.FrameRateCap > 0 ? Clock.FramesPerSecond / world.Display.FrameRateCap : 0;
        return world.Clock.Frame - lastDrawnFrame >= framesApart && Prepare(world) && base.BeginDraw();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        lastDrawnFrame = world.Clock.Frame;
        Render();
    }

    /// <summary>What was covered is gone, and the window only draws what changes.</summary>
    int RedrawWhenUncovered(nint unused, in Sdl.Event happened)
    {
        if (happened is { Type: Sdl.WindowEvent, WindowChange: Sdl.WindowExposed })
            RedrawWhole();
        return 0;
    }

    void Follow(Display display)
    {
        var screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var desktop = new ScreenMode(screen.Width, screen.Height, FullScreen: true);
        display.Desktop = desktop;
        var now = ModeNow(desktop);
        if (!ClaimsFullScreen)
        {
            Sdl.GetWindowPosition(Window.Handle, out var x, out var y);
            windowedPlace = new Xna.Rectangle(x, y, now.Width, now.Height);
        }
        display.Mode = modes.Follow(display.Mode, now, desktop, wanted => Apply(wanted, desktop));
        FitBackBuffer();
        IsMouseVisible = display.CursorVisible;
        cursors.Show(display.Cursor, Letterbox.Scale);
    }

    /// <summary>
    /// Asked of SDL directly. MonoGame would size the back buffer for a full screen, granted or not, and would place a
    /// window by a size that it only believes.
    /// </summary>
    /// <remarks>A window keeps its middle where it can, and its whole stays on the screen.</remarks>
    void Apply(ScreenMode wanted, ScreenMode desktop)
    {
        Sdl.SetWindowFullscreen(Window.Handle, wanted.FullScreen ? Sdl.FullScreenDesktop : 0);
        if (wanted.FullScreen)
            return;
        var middle = windowedPlace.Center;
        Sdl.SetWindowSize(Window.Handle, wanted.Width, wanted.Height);
        Sdl.SetWindowPosition(Window.Handle,
            Math.Clamp(middle.X - wanted.Width / 2, 0, Math.Max(desktop.Width - wanted.Width, 0)),
            Math.Clamp(middle.Y - wanted.Height / 2, 0, Math.Max(desktop.Height - wanted.Height, 0)));
    }

    ScreenMode ModeNow(ScreenMode desktop)
    {
        var size = TrueSize();
        return new ScreenMode(size.Width, size.Height, ClaimsFullScreen && size == (desktop.Width, desktop.Height));
    }

    /// <summary>The picture, and with it the pointer, follows the window's true size at every frame.</summary>
    void FitBackBuffer()
    {
        var (width, height) = TrueSize();
        var parameters = GraphicsDevice.PresentationParameters;
        if ((parameters.BackBufferWidth, parameters.BackBufferHeight) == (width, height) || width * height == 0)
            return;
        (parameters.BackBufferWidth, parameters.BackBufferHeight) = (width, height);
        (Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight) = (width, height);
        GraphicsDevice.Viewport = new Viewport(0, 0, width, height);
    }

    bool ClaimsFullScreen => (Sdl.GetWindowFlags(Window.Handle) & Sdl.FullScreen) != 0;

    (int Width, int Height) TrueSize()
    {
        Sdl.GetWindowSize(Window.Handle, out var width, out var height);
        return ClaimsFullScreen && X11.SizeOf(Window.Handle) is { } size ? size : (width, height);
    }
}

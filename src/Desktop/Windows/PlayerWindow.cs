namespace Brambleworks.Desktop;

/// <summary>The window that a person plays in: it steps its world by the clock and feeds it the real devices.</summary>
sealed class PlayerWindow : WorldWindow
{
    static readonly ScreenMode FirstMode = new Display().Mode;

    readonly AudioDevice audio = new();
    World world = null!;
    Controllers controllers = null!;
    CursorPictures cursors = null!;
    ScreenMode mode = FirstMode;
    long lastDrawnFrame;
    volatile bool closeWanted;

    public PlayerWindow() : base(new Opening(FirstMode.Width, FirstMode.Height, WaitsForDisplay: true))
    {
        Window.AllowUserResizing = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);
        MaxElapsedTime = TimeSpan.FromSeconds(0.2);
        InactiveSleepTime = TimeSpan.Zero;
    }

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
        audio.Update();
        if (closeWanted || world.HasQuit)
            Exit();
        else
            Follow(world.Display);
    }

    protected override bool BeginDraw()
    {
        var framesApart = world.Display.FrameRateCap > 0 ? Clock.FramesPerSecond / world.Display.FrameRateCap : 0;
        return world.Clock.Frame - lastDrawnFrame >= framesApart && base.BeginDraw();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        lastDrawnFrame = world.Clock.Frame;
        Paint(world);
    }

    void Follow(Display display)
    {
        IsMouseVisible = display.CursorVisible;
        cursors.Show(display.Cursor, Letterbox.Scale);
        if (display.Mode == mode)
            return;
        mode = display.Mode;
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        Graphics.IsFullScreen = mode.FullScreen;
        if (mode.FullScreen)
            Resize(desktop.Width, desktop.Height);
        else
            Resize(Math.Clamp(mode.Width, 1, desktop.Width), Math.Clamp(mode.Height, 1, desktop.Height));
    }
}

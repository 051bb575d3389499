namespace Brambleworks.Engine;

/// <summary>
/// What the game wants of the window, which follows it each frame. Whatever the window's size, the game sees one
/// screen of <see cref="Size"/> with its origin at the bottom left.
/// </summary>
public sealed class Display
{
    public static Vector2 Size => new(1920, 1080);

    /// <summary>The screen about its middle: the frame of whatever fills a camera's overlay.</summary>
    public static Box Screen => Box.Around(Vector2.Zero, Size);

    /// <summary>
    /// The game asks for a mode by setting it. A window puts back what it really is, once it has tried, and whenever the
    /// player or the desktop changes it.
    /// </summary>
    public ScreenMode Mode { get; set; } = new(1280, 720, FullScreen: false);

    /// <summary>What full screen gives, so the most that a window can be; null where no window says, and any size fits.</summary>
    public ScreenMode? Desktop { get; set; }

    /// <summary>The part of the screen that no notch or rounded corner hides.</summary>
    public Box SafeArea { get; set; } = new(Vector2.Zero, Size);

    /// <summary>The most frames to draw in a second; 0 for the display's own rate.</summary>
    public int FrameRateCap { get; set; }

    /// <summary>The share of the pixels, each way, for a weak device to draw with. The desktop window uses all.</summary>
    public float RenderScale { get; set; } = 1;

    public bool CursorVisible { get; set; } = true;

    /// <summary>Null for the system's own cursor.</summary>
    public CursorLook? Cursor { get; set; }

    /// <summary>The language code of the texts on screen, which chooses among the faces that draw the same ideograph.</summary>
    public string TextLanguage { get; set; } = "en";
}

/// <summary>The window's size in pixels.</summary>
public readonly record struct ScreenMode(int Width, int Height, bool FullScreen);

/// <param name="Hotspot">The point that clicks, measured like the sprite's frame.</param>
public readonly record struct CursorLook(Sprite Sprite, Vector2 Hotspot);

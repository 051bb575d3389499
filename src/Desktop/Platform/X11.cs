using System.Runtime.InteropServices;

namespace Brambleworks.Desktop;

/// <summary>
/// Asks the X server itself. Without a window manager a request for full screen is granted by SDL and by no one else,
/// and SDL then reports the screen's size for a window that has kept its own.
/// </summary>
static class X11
{
    const string Library = "libX11.so.6";

    static readonly bool Present = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>Null where the window is not an X window.</summary>
    public static (int Width, int Height)? SizeOf(nint sdlWindow)
    {
        if (!Present || Sdl.X11WindowOf(sdlWindow) is not var (display, window))
            return null;
        return GetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) != 0
            ? ((int)width, (int)height)
            : null;
    }

    [DllImport(Library, EntryPoint = "XGetGeometry")]
    static extern int GetGeometry(nint display, nuint drawable, out nuint root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);
}

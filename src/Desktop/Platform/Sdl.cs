using System.Runtime.InteropServices;

namespace Brambleworks.Desktop;

/// <summary>The few calls that MonoGame does not pass on, into the copy of SDL that it ships.</summary>
static class Sdl
{
    public const uint WindowEvent = 0x200, MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    public const byte LeftButton = 1, RightButton = 3, WindowExposed = 3, PointerLeftWindow = 11;

    /// <summary>The flag of either kind of full screen, and the kind that keeps the desktop's own mode.</summary>
    public const uint FullScreen = 0x1, FullScreenDesktop = 0x1001;

    const string Library = "SDL2";
    const uint VideoSubsystem = 0x20;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint unused, in Event happened);

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Left to itself, SDL makes do with a driver that shows nothing.</summary>
    public static bool FindsDisplay()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SetHint("SDL_VIDEODRIVER", "x11");
        return InitSubSystem(VideoSubsystem) == 0
            && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy");
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint unused = 0);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint unused = 0);

    [DllImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static extern void PumpEvents();

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    /// <summary>The size that SDL believes, which under X without a window manager may be one that was only asked for.</summary>
    [DllImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static extern void GetWindowSize(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static extern void SetWindowSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_GetWindowPosition")]
    public static extern void GetWindowPosition(nint window, out int x, out int y);

    [DllImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static extern void SetWindowPosition(nint window, int x, int y);

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static extern uint GetWindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static extern int SetWindowFullscreen(nint window, uint flags);

    /// <summary>The X display and window behind an SDL window, or null on any other system.</summary>
    public static (nint Display, nuint Window)? X11WindowOf(nint window)
    {
        const int X11 = 2;
        GetVersion(out var version);
        var info = new WindowManagerInfo { Version = version };
        return GetWindowWMInfo(window, ref info) != 0 && info.Subsystem == X11 ? (info.X11Display, info.X11Window) : null;
    }

    [DllImport(Library, EntryPoint = "SDL_GetVersion")]
    static extern void GetVersion(out Version version);

    [DllImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    static extern int GetWindowWMInfo(nint window, ref WindowManagerInfo info);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    static extern int InitSubSystem(uint which);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    static extern nint GetCurrentVideoDriver();

    /// <summary>The fields of SDL_Event that the mouse needs; which of them count depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct Event
    {
        [FieldOffset(0)] public readonly uint Type;
        [FieldOffset(12)] public readonly byte WindowChange;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;
        [FieldOffset(32)] public readonly float Notches;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Version
    {
        readonly byte major, minor, patch;
    }

    /// <summary>SDL_SysWMinfo, as far as X11 goes; the size leaves room for every system's part of it.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct WindowManagerInfo
    {
        [FieldOffset(0)] public Version Version;
        [FieldOffset(4)] public readonly int Subsystem;
        [FieldOffset(8)] public readonly nint X11Display;
        [FieldOffset(16)] public readonly nuint X11Window;
    }
}

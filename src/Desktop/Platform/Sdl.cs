using System.Runtime.InteropServices;

namespace Brambleworks.Desktop;

/// <summary>The few calls that MonoGame does not pass on, into the copy of SDL that it ships.</summary>
static class Sdl
{
    public const uint WindowEvent = 0x200, MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    public const byte LeftButton = 1, RightButton = 3, PointerLeftWindow = 11;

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
}

using System.Runtime.InteropServices;

namespace Brambleworks.Desktop;

/// <summary>The C library's heap, which holds the decoders' scratch space and, in software OpenGL, the textures.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3;

    /// <summary>Left alone, glibc learns to keep freed blocks of a texture's size: a hundred megabytes in a location.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = SetOption(MappingThreshold, 256 << 10);

        // Any lower, and software OpenGL's scratch space is given back and fetched again every frame.
        _ = SetOption(TrimThreshold, 32 << 20);
    }

    /// <summary>Gives back all that is free. It takes a moment, so it is for between scenes.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            _ = TrimTo(0);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int TrimTo(nuint spareBytes);

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}

using System.Runtime;
using System.Runtime.InteropServices;

namespace Brambleworks.Desktop;

/// <summary>
/// The C library's heap, which holds the decoders' scratch space and, in software OpenGL, the textures; and what the
/// managed heap keeps of it.
/// </summary>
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

    /// <summary>
    /// Collects what the scene that has just been destroyed left, and gives back all that is free, of the managed heap and
    /// of this one. Left to itself, each trip between the menu and a location would keep a few megabytes more. It takes a
    /// moment, so it is for between scenes.
    /// </summary>
    public static void GiveBackTheLastScene()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GiveBackFreed();
    }

    /// <summary>Gives back what this heap has free, which is quick beside a collection.</summary>
    public static void GiveBackFreed()
    {
        if (OperatingSystem.IsLinux())
            _ = TrimTo(0);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int TrimTo(nuint spareBytes);

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}

using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brambleworks.Desktop.Tests;

/// <summary>An X display of a test's own, with a real pointer and a picture that can be read.</summary>
sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 960;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("screen-");
    readonly Process server;

    public VirtualScreen()
    {
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    public void XDoTool(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The server keeps its picture in an XWD file: a header, a colour table, then 0xRRGGBB pixels.</summary>
    public Screenshot Look()
    {
        const int ColourCountOffset = 76, ColourBytes = 12;
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")).AsSpan();
        var start = BinaryPrimitives.ReadInt32BigEndian(file)
            + BinaryPrimitives.ReadInt32BigEndian(file[ColourCountOffset..]) * ColourBytes;
        return new Screenshot(MemoryMarshal.Cast<byte, int>(file[start..]).ToArray());
    }

    public void Dispose()
    {
        GameProcess.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}

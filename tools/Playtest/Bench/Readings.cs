using System.Diagnostics;
using System.Globalization;

namespace Brambleworks.Playtest;

/// <summary>What a probe found, having run in a process of its own so that its start and its memory are its own too.</summary>
sealed class Readings
{
    public const string StartMs = "start_ms", FrameMs = "frame_ms", HitchMs = "hitch_ms", LoadMs = "load_ms";
    public const string PeakMb = "peak_mb", GrowthMb = "growth_mb", AllocBytes = "alloc_bytes";
    public const string BackgroundLoadMs = "background_load_ms";

    /// <summary>Seconds of the processor for each second, over all the process's threads.</summary>
    public const string CpuPerSecond = "cpu_s_per_s";

    readonly List<(string Name, double Value, string Place)> all = [];

    public static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>The probe's side: hands a reading to the process that started it.</summary>
    public static void Send(string name, double value, string place = "") =>
        Console.WriteLine(string.Join('\t', name, value.ToString(CultureInfo.InvariantCulture), place));

    /// <summary>The launch is timed by the other side, which saw it begin.</summary>
    public static void SendFirstFrame() => Send(StartMs, 0);

    public static void SendPeakMemory() => Send(PeakMb, Megabytes(Process.GetCurrentProcess().PeakWorkingSet64));

    /// <summary>Runs a probe to its end, and adds what it sends.</summary>
    public void Take(params string[] probe)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(Readings).Assembly.Location, Probes.Verb, .. probe])
        {
            RedirectStandardOutput = true,
        };
        var sinceLaunch = Stopwatch.StartNew();
        using var process = Process.Start(command)!;
        while (process.StandardOutput.ReadLine()?.Split('\t') is { } line)
        {
            if (line is [StartMs, ..])
                all.Add((StartMs, sinceLaunch.Elapsed.TotalMilliseconds, ""));
            else if (line is [var name, var value, var place])
                all.Add((name, double.Parse(value, CultureInfo.InvariantCulture), place));
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestFailure($"The probe \"{probe[0]}\" failed.");
    }

    public double Typical(string name) => Median(Named(name).Select(found => found.Value));

    public double Best(string name) => Named(name).Min(found => found.Value);

    public (double Value, string Place) Worst(string name) => Named(name).MaxBy(found => found.Value);

    IEnumerable<(double Value, string Place)> Named(string name) =>
        all.Where(found => found.Name == name).Select(found => (found.Value, found.Place));
}

using System.Diagnostics;
using static Brambleworks.Playtest.Readings;

namespace Brambleworks.Playtest;

/// <summary>Measures the game against a bare window on the same machine, so that the ratios hold on any.</summary>
static class Benchmark
{
    const int HeadlessFrames = 6000, CpuRounds = 2;

    public static string Run()
    {
        var scratch = Directory.CreateTempSubdirectory("brambleworks-bench-");
        try
        {
            return Measure(name => scratch.CreateSubdirectory(name).FullName);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static string Measure(Func<string, string> folder)
    {
        var headless = Walkthrough.All.Max(walkthrough => Prepare(walkthrough, folder(walkthrough.Location)));
        var (floor, game) = (new Readings(), new Readings());
        floor.Take(Probes.Floor);
        foreach (var walkthrough in Walkthrough.All)
            game.Take(Probes.Load, folder(walkthrough.Location));
        floor.Take(Probes.Floor);
        game.Take(Probes.Play, folder("first-launch"));
        floor.Take(Probes.Floor);
        game.Take(Probes.Trips, folder(game.Worst(LoadMs).Place));

        // Idle where a frame costs most, against the floor at the same rate; each at its least, which a busy moment spares.
        var busiest = game.Worst(FrameMs).Place;
        for (var round = 0; round < CpuRounds; round++)
        {
            floor.Take(Probes.Floor, Probes.Paced);
            game.Take([Probes.Idle, folder(busiest.Split(' ')[0]), .. busiest.Split(' ')]);
        }

        // A busy moment would slow the floor and flatter the game, so the floor's best frame counts.
        var floorFrame = floor.Best(FrameMs);
        var (frame, hitch, load) = (game.Worst(FrameMs), game.Worst(HitchMs), game.Worst(LoadMs));
        return string.Join(Environment.NewLine,
            Line("frame_ratio", frame.Value / floorFrame),
            Line("cpu_ratio", game.Best(CpuPerSecond) / floor.Best(CpuPerSecond)),
            Line("hitch_ratio", hitch.Value / floorFrame),
            Line("start_ratio", game.Typical(StartMs) / floor.Typical(StartMs)),
            Line("load_ratio", load.Value / floor.Typical(StartMs)),
            Line("memory_ratio", game.Worst(PeakMb).Value / floor.Typical(PeakMb)),
            Line(GrowthMb, game.Worst(GrowthMb).Value),
            Line(AllocBytes, game.Worst(AllocBytes).Value),
            Line("headless_us", headless),
            Line(BackgroundLoadMs, game.Worst(BackgroundLoadMs).Value),
            Line("floor_frame_ms", floorFrame),
            Line("floor_start_ms", floor.Typical(StartMs)),
            Line("floor_peak_mb", floor.Typical(PeakMb)),
            Line("floor_cpu", floor.Best(CpuPerSecond)),
            Line("game_cpu", game.Best(CpuPerSecond)),
            $"busiest_area: {frame.Place}",
            $"worst_hitch: {hitch.Place}",
            $"slowest_load: {load.Place}");
    }

    /// <summary>Plays without a window until the folder's profile stands in the location, past any tutorial.</summary>
    /// <returns>The microseconds that an idle frame takes there.</returns>
    static double Prepare(Walkthrough walkthrough, string dataFolder)
    {
        using var robot = new Robot(new() { DataFolder = dataFolder, SavedGame = Verbs.SavedAtStartOf(walkthrough) });
        var walk = new Walk(robot, walkthrough);
        while (walk.Enter() && GameManager.Instance.GetTutorialStatus())
            walk.Act();
        robot.Frames(HeadlessFrames);
        var idling = Stopwatch.StartNew();
        robot.Frames(HeadlessFrames);
        return idling.Elapsed.TotalMicroseconds / HeadlessFrames;
    }

    static string Line(string name, double value) => FormattableString.Invariant($"{name}: {value:0.##}");
}

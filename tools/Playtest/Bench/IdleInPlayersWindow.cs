/*
 * Runs the game in its player's window and prints its processor use while nothing is done in one
 * area. Stages is a script cut into steps: the window's Stepped event advances it by one yield, so
 * its waiting loops let the game run on between checks. When the script ends, the window is asked
 * to close.
 */
using System.Diagnostics;
using Brambleworks.Desktop;

namespace Brambleworks.Playtest;

/// <summary>
/// The game in the window that a player has, paced by its own clock, left alone in one area: how many seconds of the
/// processor, over all the process's threads, each second costs.
/// </summary>
sealed class IdleInPlayersWindow(string dataFolder, string location, string area) : ILogSink
{
    const float SecondsToSettle = 4, SecondsMeasured = 10;

    public void Run()
    {
        using var window = new PlayerWindow();
        var world = Launch.Start(window.Equip(new WorldSetup { DataFolder = dataFolder, Log = this, Seed = 1 }));
        using var stages = Stages(world, window).GetEnumerator();
        window.Stepped += () =>
        {
            // The yielded values mean nothing; only the end of the sequence counts, and by then
            // the reading has been sent.
            if (!stages.MoveNext())
                window.AskToClose();
        };
        window.Play(world);
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        // An error ends the run, so that a broken game does not pass for a cheap one.
        if (level == LogLevel.Error)
            throw new PlaytestFailure($"The game logged an error: {message}");
    }

    IEnumerable<bool> Stages(World world, PlayerWindow window)
    {
        while (world.Scenes.Current != SceneNames.MainMenu)
            yield return true;
        world.Scenes.Load(location);
        // The scene's name alone is not enough, as the next step needs the camera to exist.
        while (world.Scenes.Current != location || LocSmoothCamera2D.InstanceOrNull is null)
            yield return true;
        LocSmoothCamera2D.Instance.GoToArea(area);
        // The deadline is set once, but loading that outlasts it prolongs the wait.
        for (var settled = world.Clock.RealTime + SecondsToSettle; world.Clock.RealTime < settled || window.IsLoading;)
            yield return true;

        var process = Process.GetCurrentProcess();
        var (cpu, wall) = (process.TotalProcessorTime, Stopwatch.StartNew());
        while (wall.Elapsed.TotalSeconds < SecondsMeasured)
            yield return true;
        // The same Process object is read twice, so what it has cached must be dropped first.
        process.Refresh();
        Readings.Send(Readings.CpuPerSecond, (process.TotalProcessorTime - cpu).TotalSeconds / wall.Elapsed.TotalSeconds);
    }
}

/*
 * Starts the executable as a child process on a given display and data home, and lets a test wait
 * for a condition, end the game gently or by force, and read its log, exit code and stderr. Stderr
 * is collected in the background from the start, but its text is complete only when the stream
 * closes, so it is asked for only after the process has ended.
 */
using System.Diagnostics;

namespace Brambleworks.Desktop.Tests;

/// <summary>The real executable, with no sound device.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>Only there so that a hang ends the test.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DataHome home;
    readonly Process process;
    readonly Task<string> errors;

    /// <param name="program">Another build of the executable.</param>
    public GameProcess(string? display, DataHome home, string? program = null)
    {
        this.home = home;
        // One home can serve several runs, and an old log would satisfy a wait that is meant for
        // this one.
        if (File.Exists(home.LogFile))
            File.Delete(home.LogFile);
        process = Process.Start(new ProcessStartInfo("dotnet", [program ?? typeof(WorldWindow).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = home.Root,
                ["ALSOFT_DRIVERS"] = "none",
            },
        })!;
        // Reading at once keeps the game from blocking on a full pipe.
        errors = process.StandardError.ReadToEndAsync();
    }

    public string Log => File.Exists(home.LogFile) ? File.ReadAllText(home.LogFile) : "";

    public static void Terminate(Process other)
    {
        // Process.Kill would send SIGKILL on Unix, which a process cannot handle; SIGTERM lets it
        // finish its work.
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {other.Id}"]);
        kill.WaitForExit();
    }

    public void Terminate() => Terminate(process);

    /// <summary>SIGKILL: the game gets no say.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void WaitUntil(string what, Func<bool> holds, int millisecondsApart = 100)
    {
        for (var waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(millisecondsApart))
        {
            // The condition is tried once more, as it may have come true between the last look and
            // the exit.
            if (process.HasExited && !holds())
                Assert.Fail($"The game ended before {what}: {errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Waited in vain until {what}.");
        }
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}

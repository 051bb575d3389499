using System.Diagnostics;

namespace Brambleworks.Desktop.Tests;

/// <summary>The real executable, with a data folder of its own and no sound device.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>Only there so that a hang ends the test.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("game-");
    readonly Process process;
    readonly Task<string> errors;

    public GameProcess(string? display)
    {
        process = Process.Start(new ProcessStartInfo("dotnet", [typeof(WorldWindow).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = home.FullName,
                ["ALSOFT_DRIVERS"] = "none",
            },
        })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public string DataFolder => Path.Combine(home.FullName, "Brambleworks");

    public static void Terminate(Process other)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {other.Id}"]);
        kill.WaitForExit();
    }

    public void Terminate() => Terminate(process);

    public void WaitUntil(string what, Func<bool> holds)
    {
        for (var waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(100))
        {
            if (process.HasExited)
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
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        home.Delete(recursive: true);
    }
}

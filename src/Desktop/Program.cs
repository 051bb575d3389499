using System.Runtime.InteropServices;
using Brambleworks.Desktop;
using Brambleworks.Game;

var (started, signalsWhileStarting) = (false, 0);
try
{
    // Before anything is read or written: a broken build must not reach the saves.
    ContentCheck.Verify(ContentFolder.Baked.Folder);
    using var window = new PlayerWindow();
    var dataFolder = DesktopShell.DataFolder;
    using var log = new LogFile(Path.Combine(dataFolder, "game.log"));
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
    using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
    var setup = new WorldSetup { DataFolder = dataFolder, Log = log, Seed = Random.Shared.Next(), Shell = new DesktopShell() };
    try
    {
        var world = Launch.Start(window.Equip(setup));
        Volatile.Write(ref started, true);
        window.Play(world);
    }
    catch (Exception crash) when (crash is not DamagedContentException)
    {
        log.Write(LogLevel.Error, crash.ToString());
        return 1;
    }
    return 0;

    // The game quits at its next frame, and saves. A start that is asked twice ends at once: it has nothing of this run
    // to save yet.
    void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = Volatile.Read(ref started) || Interlocked.Increment(ref signalsWhileStarting) == 1;
        window.AskToClose();
    }
}
catch (NoWindowException reason)
{
    Console.Error.WriteLine($"Brambleworks cannot open its window: {reason.Message}");
    return 2;
}
catch (DamagedContentException damage)
{
    Console.Error.WriteLine($"Brambleworks stops: its content file {damage.Message}. Rebuild the game to restore it.");
    return 3;
}

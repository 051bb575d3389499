using System.Runtime.InteropServices;
using Brambleworks.Desktop;
using Brambleworks.Game;

try
{
    using var window = new PlayerWindow();
    var dataFolder = DesktopShell.DataFolder;
    using var log = new LogFile(Path.Combine(dataFolder, "game.log"));
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
    using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
    var setup = new WorldSetup { DataFolder = dataFolder, Log = log, Seed = Random.Shared.Next(), Shell = new DesktopShell() };
    try
    {
        window.Play(Launch.Start(window.Equip(setup)));
    }
    catch (Exception crash)
    {
        log.Write(LogLevel.Error, crash.ToString());
        return 1;
    }
    return 0;

    void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        window.AskToClose();
    }
}
catch (NoWindowException reason)
{
    Console.Error.WriteLine($"Brambleworks cannot open its window: {reason.Message}");
    return 2;
}

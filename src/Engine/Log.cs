namespace Brambleworks.Engine;

/// <summary>The current world's log. An error means a fault: it fails tests and playtests.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.LogSink.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.LogSink.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.LogSink.Write(LogLevel.Error, message);

    /// <summary>
    /// Runs a callback so that its failure is logged, stack and all, and the frame goes on. Damaged content ends the run
    /// instead: what the frame would go on with is half built.
    /// </summary>
    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception failure) when (failure is not DamagedContentException)
        {
            Error($"{subject}: {failure}");
        }
    }
}

public enum LogLevel { Info, Warning, Error }

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

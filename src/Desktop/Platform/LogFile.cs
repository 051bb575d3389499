/*
 * Writes timestamped lines to a file that each run starts afresh. File work goes through Try,
 * which on an input/output or access failure closes the file for good, leaving the console to take
 * over.
 */
using System.Globalization;

namespace Brambleworks.Desktop;

/// <summary>The log of this run. Errors also go to the console, and so does everything once the file cannot be written.</summary>
sealed class LogFile : ILogSink, IDisposable
{
    FileStream? file;

    public LogFile(string path) => Try(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // With no buffer, each line reaches the system at once and is not lost in a crash; sharing
        // lets others read the log meanwhile.
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    });

    public void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}");
        Try(() => file?.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine)));
        // Tested after the write, so the very line that failed is printed too.
        if (file is null || level == LogLevel.Error)
            Console.Error.WriteLine(line);
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    void Try(Action use)
    {
        try
        {
            use();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Dispose();
            Console.Error.WriteLine($"The log cannot be written: {failure.Message}");
        }
    }
}

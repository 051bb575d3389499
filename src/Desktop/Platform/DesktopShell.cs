/*
 * Answers what the game asks of a desktop system: its kind, its language, where data goes, and the
 * opening of links and folders. Both ways of opening meet in Open, which logs a warning on a
 * refused target or a failed start instead of throwing.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Brambleworks.Desktop;

/// <summary>Windows, macOS or Linux.</summary>
sealed class DesktopShell : IShell
{
    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet.
    /// </summary>
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brambleworks");

    public PlatformKind Platform =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;

    public string Language => CultureInfo.CurrentUICulture.Name;

    // The shell would as gladly start a program, so it is given only web addresses and real folders.
    public void OpenLink(Uri link) => Open(link.ToString(), link.IsAbsoluteUri && link.Scheme is "http" or "https");

    public void OpenFolder(string path) => Open(Path.GetFullPath(path), Directory.Exists(path));

    static void Open(string target, bool allowed)
    {
        if (!allowed)
        {
            Log.Warning($"{target} is neither a web page nor a folder.");
            return;
        }
        try
        {
            // Start may return null when no new process was needed; Dispose lets go of the handle
            // and does not end the program.
            Process.Start(new ProcessStartInfo(target) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"{target} could not be opened: {failure.Message}");
        }
    }
}

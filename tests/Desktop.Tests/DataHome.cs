/*
 * Gives one test its own data root on disk, created on construction and deleted with all its
 * contents on disposal.
 */
namespace Brambleworks.Desktop.Tests;

/// <summary>A temporary stand-in for the user's application data.</summary>
sealed class DataHome : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("game-").FullName;

    public string DataFolder => Path.Combine(Root, "Brambleworks");

    public string LogFile => Path.Combine(DataFolder, "game.log");

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

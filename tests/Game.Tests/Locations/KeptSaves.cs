namespace Brambleworks.Game.Tests.Locations;

/// <summary>Plays without a window, on a data folder that outlives the robot, so that what a walk saved can be read after it.</summary>
public sealed class KeptSaves : IVenue, IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("brambleworks-").FullName;

    public WorldSetup Equip(WorldSetup setup) => setup with { DataFolder = Folder };

    public void Present(World world) { }

    public void SaveScreenshot(World world, string path) => throw new NotSupportedException("There is no window.");

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

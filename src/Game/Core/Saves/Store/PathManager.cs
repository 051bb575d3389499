namespace Brambleworks.Game.Core;

/// <summary>The folder that saves are kept in.</summary>
public sealed class PathManager : PersistentSingleton<PathManager>
{
    public string GetPath() => World.DataFolder;
}

namespace Brambleworks.Game.Core;

/// <summary>The folders of extra content, by name.</summary>
public sealed class GameFoldersManager : PersistentSingleton<GameFoldersManager>
{
    /// <summary>Where the program is installed.</summary>
    public string applicationFolder = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    List<GameFolder> gameFolders = [];

    /// <summary>Where the extra content is shipped.</summary>
    public string ExtrasFolder => $"{applicationFolder}/Extras";

    /// <summary>Empty for a name that the catalogue lacks.</summary>
    public string GetGameFolderPathByName(string nameOfFolder) =>
        gameFolders.Find(folder => folder.FolderName == nameOfFolder)?.FolderPath ?? "";

    public string GetRootPath() => Path.GetDirectoryName(applicationFolder) + "/";

    public void MoveFolderToRoot(string folderName)
    {
        var (from, to) = ($"{ExtrasFolder}/{folderName}", $"{applicationFolder}/{folderName}");
        Log.Info("Move files from streaming assets to root");
        Log.Info($"From: {from}");
        Log.Info($"To: {to}");
        if (Directory.Exists(from))
            Directory.Move(from, to);
    }

    protected override void OnStart() => gameFolders = new GameFolderParser().GetGameFolders();
}

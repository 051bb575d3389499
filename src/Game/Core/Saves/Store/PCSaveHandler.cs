namespace Brambleworks.Game.Core;

/// <summary>One file a blob. An interrupted save leaves the old file whole, and its draft is cleared at the next start.</summary>
public sealed class PCSaveHandler : PlatformSaveHandler
{
    /// <summary>Nine finished profiles take well under one megabyte.</summary>
    const int MostBytes = 8 << 20;

    readonly string saveFilesDirectory;

    public PCSaveHandler(string saveFilesDirectory)
    {
        this.saveFilesDirectory = saveFilesDirectory;
        AtomicFile.ClearDrafts(saveFilesDirectory);
    }

    public string SaveFilesDirectory => saveFilesDirectory;

    public override bool SaveExists(string fileName) => File.Exists(PathOf(fileName));

    public override void DeleteSave(string fileName) => File.Delete(PathOf(fileName));

    /// <exception cref="InvalidDataException">The file is far larger than any save.</exception>
    /// <exception cref="IOException">The file cannot be opened or read.</exception>
    /// <exception cref="UnauthorizedAccessException"/>
    public override byte[]? Load(string saveFileName) => new FileInfo(PathOf(saveFileName)) switch
    {
        { Exists: false } => null,
        { Length: > MostBytes } => throw new InvalidDataException($"{saveFileName} is too large to be a save."),
        var file => File.ReadAllBytes(file.FullName),
    };

    public override void Save(string saveFileName, byte[] saveData) => AtomicFile.Write(PathOf(saveFileName), saveData);

    protected override void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to));

    string PathOf(string fileName) => Path.Combine(saveFilesDirectory, fileName);
}

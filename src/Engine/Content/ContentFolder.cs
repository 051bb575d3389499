/*
 * Finds baked texts, pictures and sounds by a path without its extension. Each lookup adds the
 * extension and goes through one shared reader, which gives null for an absent file and throws for
 * one that cannot be read. Pictures and sounds are kept after the first lookup, absent ones
 * included, while texts are read afresh on each call.
 */
using System.Collections.Concurrent;

namespace Brambleworks.Engine;

/// <summary>Baked content by resource path; null where there is none.</summary>
public interface IContent
{
    string? FindText(string path);

    PictureData? FindPicture(string path);

    SoundClip? FindSound(string path);
}

/// <summary>The folder that the bake fills. What it has read never changes, so worlds on any thread may share it.</summary>
public sealed class ContentFolder(string folder) : IContent
{
    static readonly Lazy<ContentFolder> NearestBaked = new(() => new ContentFolder(LocateBaked()));

    readonly ConcurrentDictionary<string, PictureData?> pictures = new();
    readonly ConcurrentDictionary<string, SoundClip?> sounds = new();

    /// <summary>The folder "baked" beside the program or above it.</summary>
    public static ContentFolder Baked => NearestBaked.Value;

    public string Folder => folder;

    public string? FindText(string path) => Read(path + ".xml", file => new StreamReader(file).ReadToEnd());

    /// <summary>
    /// Two threads that miss at once may both read the file, but GetOrAdd keeps one result and
    /// hands it to both. A failed read stores nothing, so the next call tries again.
    /// </summary>
    public PictureData? FindPicture(string path) =>
        pictures.GetOrAdd(path, key => Read(key + PictureFile.Extension, file => PictureFile.Read(file, key)));

    public SoundClip? FindSound(string path) =>
        sounds.GetOrAdd(path, key => Read(key + ".wav", file => SoundClip.Read(file, key)));

    T? Read<T>(string name, Func<FileStream, T> read) where T : class
    {
        var path = Path.Combine(folder, name);
        if (!File.Exists(path))
            return null;
        try
        {
            using var file = File.OpenRead(path);
            return read(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException
            or ArgumentException or OverflowException or OutOfMemoryException)
        {
            throw new DamagedContentException(name, failure.Message);
        }
    }

    /// <summary>
    /// Climbs from the program's folder towards the root and takes the first "baked" it meets;
    /// failing that, it names the one beside the program, though it does not exist.
    /// </summary>
    static string LocateBaked()
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            if (Path.Combine(above.FullName, "baked") is var baked && Directory.Exists(baked))
                return baked;
        }
        return Path.Combine(AppContext.BaseDirectory, "baked");
    }
}

/*
 * Stores each result as an uncompressed zip named by its fingerprint. GetOrMake holds a lock file
 * for that fingerprint from the lookup until the entry is in place, so a bake that waited finds
 * the finished entry and reads it, while other fingerprints go ahead.
 */
using System.IO.Compression;

namespace Brambleworks.Bake;

/// <summary>Results kept by fingerprint in a folder that several checkouts may share.</summary>
sealed class BakeCache(string folder)
{
    public const string Variable = "BRAMBLEWORKS_BAKE_CACHE";

    /// <summary>Whoever asks while another bake is making the same result waits for it.</summary>
    public List<BakedFile> GetOrMake(string fingerprint, Func<IEnumerable<BakedFile>> make)
    {
        var entry = Path.Combine(folder, fingerprint + ".zip");
        using var turn = FileLock.Take(Path.ChangeExtension(entry, ".lock"));
        if (File.Exists(entry))
            return Read(entry);

        // The list makes the work run once, though its files are both written and returned.
        var files = make().ToList();
        var draft = Path.ChangeExtension(entry, ".draft");
        // The archive must be closed before the move, as disposal writes its directory. Only whole
        // archives get the entry's name; a leftover draft is overwritten.
        using (var archive = new ZipArchive(File.Create(draft), ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                using var stream = archive.CreateEntry(file.Name, CompressionLevel.NoCompression).Open();
                stream.Write(file.Bytes);
            }
        }
        File.Move(draft, entry);
        return files;
    }

    static List<BakedFile> Read(string entry)
    {
        using var archive = ZipFile.OpenRead(entry);
        return [.. archive.Entries.Select(file =>
        {
            using var stream = file.Open();
            var bytes = new byte[file.Length];
            stream.ReadExactly(bytes);
            return new BakedFile(file.FullName, bytes);
        })];
    }
}

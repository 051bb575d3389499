namespace Brambleworks.Engine;

public static class AtomicFile
{
    const string DraftSuffix = ".tmp";

    /// <summary>Replaces a file so that, wherever the writing is cut off, it is wholly the old or wholly the new one.</summary>
    /// <remarks>A write that fails takes its draft away with it; one that is killed leaves it for <see cref="ClearDrafts"/>.</remarks>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + DraftSuffix;
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>Deletes the drafts that writes cut off by a kill have left in the folder.</summary>
    public static void ClearDrafts(string folder)
    {
        try
        {
            foreach (var draft in Directory.EnumerateFiles(folder, "*" + DraftSuffix))
                TryDelete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be listed holds no draft of ours that could be written again either.
        }
    }

    static void TryDelete(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Another write replaces it, and the next start tries again.
        }
    }
}

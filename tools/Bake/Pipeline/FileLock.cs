namespace Brambleworks.Bake;

/// <summary>Keeps other bakes out until it is disposed of, or its process dies.</summary>
static class FileLock
{
    public static IDisposable Take(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        while (true)
        {
            try
            {
                return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException error) when (IsHeld(error))
            {
                Thread.Sleep(100);
            }
        }
    }

    /// <summary>Windows' sharing violation, and EWOULDBLOCK on Linux and on macOS.</summary>
    static bool IsHeld(IOException error) => (error.HResult & 0xffff) is 32 or 11 or 35;
}

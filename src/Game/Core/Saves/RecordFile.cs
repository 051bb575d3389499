namespace Brambleworks.Game.Core;

/// <summary>A blob that holds one record. One that cannot be read is moved aside, and never written over.</summary>
sealed class RecordFile<T>(string name) where T : notnull
{
    readonly PlatformSaveHandler store = PlatformSaveHandler.GetSaveHandler();
    bool unreadable;

    public PlatformSaveHandler.SaveStream Stream => field ??= store.GetStream(name, loadNow: false);

    public bool Exists => store.SaveExists(name);

    /// <exception cref="InvalidDataException"/>
    public T Read()
    {
        try
        {
            Stream.Position = 0;
            return NrbfReader.Read<T>(Stream);
        }
        catch (InvalidDataException)
        {
            unreadable = true;
            TrySetAside();
            throw;
        }
    }

    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public void Write(T record)
    {
        if (unreadable && Exists && !TrySetAside())
            throw new IOException($"{name} is left as it is: it could be neither read nor moved aside.");

        unreadable = false;
        Stream.Position = 0;
        Stream.Write(NrbfWriter.Write(record));
        Stream.Flush();
    }

    /// <summary>Writes, and logs how it went: play goes on where the disk refuses.</summary>
    public void WriteAndReport(T record, string success, string failurePrefix)
    {
        try
        {
            Write(record);
            Log.Info(success);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failurePrefix + failure.Message);
        }
    }

    bool TrySetAside()
    {
        try
        {
            Log.Warning($"{name} cannot be read. It is kept as {store.SetAside(name)}");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{name} could not be moved aside: {failure.Message}");
            return false;
        }
    }
}

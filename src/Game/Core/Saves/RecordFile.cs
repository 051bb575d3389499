namespace Brambleworks.Game.Core;

/// <summary>
/// A blob that holds one record, with a copy beside it of the last version that was written and read back whole. A blob
/// that cannot be decoded is moved aside, never written over, and its copy is read instead. A blob that cannot be opened
/// is refused, not damaged: it is left as it is, and this run does not write it.
/// </summary>
sealed class RecordFile<T>(string name) where T : notnull
{
    readonly PlatformSaveHandler store = PlatformSaveHandler.GetSaveHandler();
    readonly string copy = name + ".bak";
    string? heldBack;

    public PlatformSaveHandler.SaveStream Stream => field ??= store.GetStream(name, loadNow: false);

    public bool Exists => store.SaveExists(name) || store.SaveExists(copy);

    /// <summary>The record of the blob, or else of its copy. Whatever stands in the way is logged.</summary>
    /// <exception cref="InvalidDataException">Neither gives a record.</exception>
    public T Read()
    {
        var (record, trouble) = Decode(name, () =>
        {
            // Fetched here, so that a refusal of the disk is not taken for damage by the decoder.
            _ = Stream.Length;
            Stream.Position = 0;
            return Stream;
        });
        if (record is not null)
            return record;

        var (kept, copyTrouble) = Decode(copy, () => new MemoryStream(store.Load(copy)!));
        if (heldBack is not null || (kept is null && (trouble ?? copyTrouble) is not null))
            SaveTrouble.Report(SaveProblem.Unreadable);
        if (kept is null)
            throw new InvalidDataException(trouble ?? copyTrouble ?? $"There is no {name}.");

        Log.Warning($"{name} is taken from its copy: {trouble ?? "it is missing."}");
        return kept;
    }

    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public void Write(T record)
    {
        if (heldBack is not null)
            throw new IOException(heldBack);

        var bytes = NrbfWriter.Write(record);
        Stream.Position = 0;
        Stream.Write(bytes);
        Stream.Flush();
        if (store.Load(name) is not { } written || !written.AsSpan().StartsWith(bytes))
            throw new IOException($"{name} does not read back as it was written.");
        try
        {
            store.Save(copy, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{copy} keeps an older version: {failure.Message}");
        }
    }

    /// <summary>Writes, and logs how it went: play goes on where the disk refuses, and the player is told once.</summary>
    public bool WriteAndReport(T record, string success, string failurePrefix)
    {
        try
        {
            Write(record);
            Log.Info(success);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failurePrefix + failure.Message);
            SaveTrouble.Report(SaveProblem.Unwritable);
            return false;
        }
    }

    /// <returns>The record, or what kept it from being read; neither when there is no such blob.</returns>
    (T? Record, string? Trouble) Decode(string blob, Func<Stream> open)
    {
        if (!store.SaveExists(blob))
            return (default, null);
        try
        {
            return (NrbfReader.Read<T>(open()), null);
        }
        catch (InvalidDataException damage)
        {
            var trouble = $"{blob} cannot be read ({damage.Message}).";
            SetAside(blob, trouble);
            return (default, trouble);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            var trouble = $"{blob} cannot be opened ({refusal.Message}).";
            HoldBack($"{trouble} It is left as it is, and not written in this run.");
            return (default, trouble);
        }
    }

    void SetAside(string blob, string trouble)
    {
        try
        {
            Log.Warning($"{trouble} It is kept as {store.SetAside(blob)}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            HoldBack($"{trouble} It could not be moved aside ({failure.Message}), so it is not written over in this run.");
        }
    }

    void HoldBack(string reason)
    {
        Log.Warning(reason);
        heldBack ??= reason;
    }
}

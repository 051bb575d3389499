namespace Brambleworks.Game.Core;

/// <summary>A platform's store of named blobs.</summary>
public abstract partial class PlatformSaveHandler
{
    static readonly WorldLocal<PlatformSaveHandler> InUse = new();

    public static PlatformSaveHandler GetSaveHandler() => InUse.Value ??= new PCSaveHandler(World.Current.DataFolder);

    public abstract bool SaveExists(string fileName);

    public abstract void DeleteSave(string fileName);

    /// <summary>Null when there is no such blob.</summary>
    public abstract byte[]? Load(string saveFileName);

    public abstract void Save(string saveFileName, byte[] saveData);

    /// <summary>Called after every load and flush, for a store that holds something open.</summary>
    public virtual void CloseSaveLoad(string saveFileName)
    {
    }

    public virtual SaveStream GetStream(string saveFileName, bool loadNow)
    {
        var stream = new SaveStream(this, saveFileName);
        if (loadNow)
            stream.LoadData();
        return stream;
    }

    /// <summary>Moves a blob to a name that no other has, and returns that name.</summary>
    public string SetAside(string fileName)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{fileName}.unreadable-{n}").First(name => !SaveExists(name));
        Rename(fileName, aside);
        return aside;
    }

    protected virtual void Rename(string from, string to)
    {
        Save(to, Load(from) ?? []);
        DeleteSave(from);
    }
}

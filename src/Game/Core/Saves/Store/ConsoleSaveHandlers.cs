/*
 * Gives both console handlers the same four store operations, each of which throws
 * NotImplementedException, so neither can look up, read, write or delete a blob until a subclass
 * overrides them.
 */
namespace Brambleworks.Game.Core;

/// <summary>The place of a console's store, which only that console's edition implements.</summary>
public abstract class ConsoleSaveHandler : PlatformSaveHandler
{
    public override bool SaveExists(string fileName) => throw new NotImplementedException();

    public override void DeleteSave(string fileName) => throw new NotImplementedException();

    public override byte[]? Load(string saveFileName) => throw new NotImplementedException();

    public override void Save(string saveFileName, byte[] saveData) => throw new NotImplementedException();
}

public sealed class PS4SaveHandler : ConsoleSaveHandler;

public sealed class SwitchSaveHandler : ConsoleSaveHandler;

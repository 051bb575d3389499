/*
 * Keeps each save as one Base64 string in the preferences; KeyOf puts "Save" before the file name,
 * so checking, loading, saving and deleting all meet on the same entry.
 */
namespace Brambleworks.Game.Core;

/// <summary>Blobs as Base64 in the preferences, for a platform that offers no files.</summary>
public sealed class PlayerPrefsSaveHandler(Preferences preferences) : PlatformSaveHandler
{
    public override bool SaveExists(string fileName) => preferences.Has(KeyOf(fileName));

    public override void DeleteSave(string fileName) => preferences.Remove(KeyOf(fileName));

    /// <summary>
    /// A missing entry gives null, but one that is not valid Base64 throws a FormatException.
    /// </summary>
    public override byte[]? Load(string saveFileName) =>
        SaveExists(saveFileName) ? Convert.FromBase64String(preferences.GetString(KeyOf(saveFileName))) : null;

    public override void Save(string saveFileName, byte[] saveData) =>
        preferences.SetString(KeyOf(saveFileName), Convert.ToBase64String(saveData));

    static string KeyOf(string fileName) => "Save" + fileName;
}

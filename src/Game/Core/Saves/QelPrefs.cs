/*
 * Serves text, whole and fractional numbers by key from one record, read on first use. Each
 * accessor goes through Data, which loads the record if the current world has none yet, and Save
 * hands the whole of it to RecordFile.
 */
namespace Brambleworks.Game.Core;

/// <summary>Keys and values kept in the save store. Changes stay in memory until <see cref="Save"/>.</summary>
public static class QelPrefs
{
    static readonly WorldLocal<RecordFile<SaveData>> LocalFile = new();
    static readonly WorldLocal<SaveData> LocalData = new();

    static RecordFile<SaveData> Blob => LocalFile.Value ??= new("QelPrefs");

    static SaveData Data => LocalData.Value ??= Load();

    public static void CheckInit() => _ = Data;

    public static void Save() => Blob.Write(Data);

    /// <summary>
    /// The three dictionaries are independent: one key can hold a text and a number at once, and
    /// setting one leaves the other.
    /// </summary>
    public static bool HasKey(string key) =>
        Data.stringData.ContainsKey(key) || Data.intData.ContainsKey(key) || Data.floatData.ContainsKey(key);

    public static string GetString(string key, string defaultValue = "") => Data.stringData.GetValueOrDefault(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Data.intData.GetValueOrDefault(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Data.floatData.GetValueOrDefault(key, defaultValue);

    public static void SetString(string key, string value) => Data.stringData[key] = value;

    public static void SetInt(string key, int value) => Data.intData[key] = value;

    public static void SetFloat(string key, float value) => Data.floatData[key] = value;

    public static void DeleteKey(string key)
    {
        Data.stringData.Remove(key);
        Data.intData.Remove(key);
        Data.floatData.Remove(key);
    }

    public static void DeleteAll()
    {
        // Loading first lets RecordFile move a damaged blob aside, or hold back writing, before
        // the empty record is saved over it.
        CheckInit();
        LocalData.Value = new SaveData();
        Save();
    }

    static SaveData Load()
    {
        try
        {
            if (Blob.Exists)
                return Blob.Read();

            Log.Info("No save data found, creating new saveData");
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"There was an error loading saveData {failure.Message}");
        }

        // Reached when there is no blob or when neither it nor its copy gives a record.
        return new SaveData();
    }

    [Serializable]
    sealed class SaveData
    {
        /// <summary>
        /// NrbfWriter stores these field names in declared order, so renaming or reordering them
        /// changes the file.
        /// </summary>
        public Dictionary<string, string> stringData = [];
        public Dictionary<string, int> intData = [];
        public Dictionary<string, float> floatData = [];
    }
}

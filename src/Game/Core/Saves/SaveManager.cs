using System.Globalization;

namespace Brambleworks.Game.Core;

/// <summary>Owns the game-wide record, and makes the full save: on request, on quitting and on losing the focus.</summary>
public sealed class SaveManager : PersistentSingleton<SaveManager>
{
    readonly RecordFile<SaveData> file = new("_saveData.gd");
    SaveData saveData = new();

    public void SaveString(string key, string value) => saveData.SaveString(key, value);

    public void SaveInt(string key, int value) => saveData.SaveInt(key, value);

    public string GetString(string key) => saveData.GetString(key);

    public int GetInt(string key) => saveData.GetInt(key);

    public bool HasKey(string key) => saveData.HasKey(key);

    public int GetSaveIndex() => saveData.saveIndex;

    /// <summary>The record's own list: what is added to it is saved.</summary>
    public List<string> LoadAchievements() => saveData.achievements;

    public void SetSaveData(SaveData tempSaveData) => saveData = tempSaveData;

    /// <summary>Writes the profiles, then the record.</summary>
    public void Save()
    {
        ProfileManager.Instance.GetActiveProfileName()?.SaveString("saved", "saved");
        ProfileManager.Instance.SaveProfileData();

        saveData.UpdateSaveIndex();
        saveData.platform = World.Shell.Platform.ToString();
        SaveInt("inGameTime", GameManager.Instance.GetFullTimeInSeconds());
        SaveString("MusicVolume", SoundManager.Instance.musicVolume.ToString(CultureInfo.InvariantCulture));
        SaveString("EffectsVolume", SoundManager.Instance.effectsVolume.ToString(CultureInfo.InvariantCulture));
        if (SaveData())
            Log.Info($"Saved time: {GetInt("inGameTime")}");
    }

    /// <summary>The save on quitting or losing the focus: any failure is logged, not thrown.</summary>
    public void SaveInPause()
    {
        try
        {
            Save();
        }
        catch (Exception failure)
        {
            Log.Error($"SAVE MANAGER: ERROR WHILE SAVING. ERROR: {failure.Message}");
        }
    }

    public bool Load()
    {
        try
        {
            saveData = file.Read();
            Log.Info("<color=cyan>--------------Data Loaded-----------------</color>");
            return true;
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"LoadData Error {failure.Message}");
            return false;
        }
    }

    /// <returns>Whether the record is on the disk.</returns>
    public bool SaveData() =>
        file.WriteAndReport(saveData, "<color=magenta>-----------------Data Saved-----------------</color>", "SaveData Error ");

    protected override void OnCreate()
    {
        if (file.Exists)
        {
            Log.Info("Loading save data");
            Load();
            Log.Info($"Loaded save time {GetInt("inGameTime")}");
        }

        Run(file.Stream.CheckForSaveCoroutine());
        World.Quitting += SaveInPause;
        World.FocusChanged += OnFocusChanged;
    }

    void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveInPause();
    }
}

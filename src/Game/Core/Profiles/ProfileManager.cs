/*
 * Loads the profile list on creation, or makes a first profile, and passes reads and writes on to
 * the one marked active. Quests and items also live in Journal and Inventory: switching profiles
 * reloads those two, and SaveProfileData gathers their lists into the active profile before the
 * whole list is written. Setters such as SaveInt and AddBerrie change memory only, so their
 * changes last only if a save follows.
 */
using System.Globalization;

namespace Brambleworks.Game.Core;

/// <summary>Owns the profiles and their file, and answers for the active one. None is active once the last is deleted.</summary>
public sealed class ProfileManager : PersistentSingleton<ProfileManager>
{
    public const int MostProfiles = 9;

    /// <summary>A build of one location, <see cref="chapterName"/>, which starts over when it is finished.</summary>
    public bool singleChapter;

    public string chapterName = "Loc01";

    readonly RecordFile<List<ProfileData>> file = new("_profiles.gd");

    /// <summary>The player must now make a new one.</summary>
    public event Action? OnLastProfileDeleted;

    /// <summary>In the order of their creation.</summary>
    public List<ProfileData> profiles { get; private set; } = [];

    public string currentProfile => GetActiveProfileName()?.profileName ?? "";

    public Loc01States loc01States => Active.loc01States;
    public Loc02States loc02States => Active.loc02States;
    public Loc03States loc03States => Active.loc03States;
    public Loc04States loc04States => Active.loc04States;
    public Loc05States loc05States => Active.loc05States;
    public Loc06States loc06States => Active.loc06States;
    public Loc07States loc07States => Active.loc07States;

    /// <summary>
    /// For members that make no sense without a profile. Those that go through GetActiveProfileName
    /// instead answer with an empty text, 0 or false.
    /// </summary>
    ProfileData Active => GetActiveProfileName() ?? throw new InvalidOperationException("No profile is active.");

    /// <summary>The active profile itself, not its name.</summary>
    public ProfileData? GetActiveProfileName() => profiles.Find(static profile => profile.active);

    public string GetScene() => GetActiveProfileName()?.profileScene ?? "";

    public void SetScene(string scene) => Active.profileScene = scene;

    /// <summary>1 to 7 for a location, otherwise 0.</summary>
    public int GetSceneNum(string scene) => SceneNames.Locations.IndexOf(scene) + 1;

    /// <summary>
    /// The inverse of GetSceneNum: 1 gives the first location, while 0 or a number past the end
    /// gives null.
    /// </summary>
    public string? GetSceneName(int index) => SceneNames.Locations.ElementAtOrDefault(index - 1);

    /// <summary>
    /// A scene that is no location, such as "Final", gives null, but a real location throws when no
    /// profile is active.
    /// </summary>
    public LocStates? GetLocationState(string locName) => GetSceneNum(locName) switch
    {
        1 => loc01States,
        2 => loc02States,
        3 => loc03States,
        4 => loc04States,
        5 => loc05States,
        6 => loc06States,
        7 => loc07States,
        _ => null,
    };

    public void SaveString(string key, string value) => Active.SaveString(key, value);

    public void SaveInt(string key, int value) => Active.SaveInt(key, value);

    public string GetString(string key) => GetActiveProfileName()?.GetString(key) ?? "";

    public int GetInt(string key) => GetActiveProfileName()?.GetInt(key) ?? 0;

    public bool HasKey(string key) => GetActiveProfileName()?.HasKey(key) == true;

    public void AddPercents() => Active.AddPercents();

    public void AddBerrie() => Active.berries++;

    public int GetBerries() => Active.berries;

    /// <summary>
    /// Without an active profile the value is dropped silently, so the switch also works then.
    /// </summary>
    public void SetDarkMode(bool value) => GetActiveProfileName()?.darkMode = value;

    /// <summary>
    /// Hands out the profile's own list, so a change to it changes the profile.
    /// </summary>
    public List<InventoryItem> GetInventoryItems() => Active.allItemsList;

    public List<Quest> GetQuests() => Active.allQuestsList;

    public List<string> GetProfiles() => profiles.ConvertAll(profile => profile.profileName);

    /// <summary>The last profile of that name; 0 when there is none.</summary>
    public int GetProfileIndex(string name) => Math.Max(0, GetProfiles().LastIndexOf(name));

    /// <summary>True when the name is <em>free</em>.</summary>
    public bool IsNameAlreadyTaken(string value) => !GetProfiles().Contains(value);

    /// <summary>Does nothing when there are <see cref="MostProfiles"/> already.</summary>
    public void CreateProfile(string value, string startScene)
    {
        if (profiles.Count >= MostProfiles)
            return;

        profiles.Add(new ProfileData { profileName = value, profileScene = startScene });
        // The new profile must be active before the save, which puts the live lists into whichever
        // profile is active.
        ChangeCurrentProfile(profiles.Count - 1);
        SaveProfileData();
    }

    public void ChangeCurrentProfile(int index)
    {
        // A bad index throws here, before any flag has changed. Profiles are then compared as
        // objects, so two of the same name cannot both become active.
        var chosen = profiles[index];
        profiles.ForEach(profile => profile.active = profile == chosen);
        LoadLiveLists();
    }

    /// <summary>
    /// An unknown name gives index 0 and so selects the first profile.
    /// </summary>
    public void ChangeCurrentProfileByName(string value) => ChangeCurrentProfile(GetProfileIndex(value));

    /// <param name="nameOfProfile">The profile's index, as text. Any other text deletes nothing.</param>
    public void DeleteProfile(string nameOfProfile)
    {
        Log.Info($"To Delete: {nameOfProfile}");
        Log.Info($"Current profile:{currentProfile}");
        if (!int.TryParse(nameOfProfile, CultureInfo.InvariantCulture, out var index) || index < 0 || index >= profiles.Count)
            return;

        profiles.RemoveAt(index);
        // The last remaining profile becomes active, whichever was active before: deleting index 0
        // of three leaves two and selects index 1.
        if (profiles.Count > 0)
            ChangeCurrentProfile(profiles.Count - 1);
        else
            OnLastProfileDeleted?.Invoke();
    }

    /// <summary>Starts the active profile over, and writes the file.</summary>
    public void ResetAll()
    {
        Active.Reset();
        // The live lists must be reloaded from the cleared profile first, as saving takes them
        // back into it.
        LoadLiveLists();
        SaveProfileData();
        if (singleChapter)
            SetScene(chapterName);
    }

    public void SaveProfileData()
    {
        // With no active profile the live lists are left out, but the file is still written.
        GetActiveProfileName()?.Save(Journal.Instance.GetQuestList(), Inventory.Instance.GetItemList());
        file.WriteAndReport(profiles, "<color=magenta>-------------Profiles Saved-----------------</color>", "Save Failed ");
    }

    protected override void OnCreate()
    {
        // A file that is missing, unreadable or without a usable active profile leads to a new
        // "Player". A loaded profile that never finished the tutorial starts over, except in a
        // single-chapter build, which may not contain location 1.
        if (!(file.Exists && LoadProfileData()))
        {
            Log.Info("Profile save not found or we could not extract the save data");
            CreateProfile("Player", singleChapter ? chapterName : "Loc01");
        }
        else if (!singleChapter && !loc01States.tutorial)
        {
            ResetAll();
        }
    }

    bool LoadProfileData()
    {
        try
        {
            profiles = file.Read();
        }
        catch (InvalidDataException failure)
        {
            return NotFound(failure.Message);
        }

        var active = profiles.FindIndex(profile => profile.active);
        // With nine profiles CreateProfile would add nothing, so a full list falls back to index 0
        // instead of failing. An empty list always fails here, which keeps the reads of the first
        // profile below within range.
        if (active < 0 && profiles.Count < MostProfiles)
            return NotFound("No profile is active.");

        Log.Info($"Tut{profiles[0].loc01States.tutorial}");
        ChangeCurrentProfile(Math.Max(active, 0));
        Log.Info("<color=cyan>-------------Profiles Loaded-----------------</color>");
        return true;
    }

    static bool NotFound(string reason)
    {
        Log.Warning($"<color=red>-------------Profiles Not Found-----------------</color> {reason}");
        return false;
    }

    static void LoadLiveLists()
    {
        Journal.Instance.Load();
        Inventory.Instance.Load();
    }
}

namespace Brambleworks.Game.Adventure;

/// <summary>The active profile's steps: it gives them, marks them done, and hands placed items to the quest script.</summary>
public sealed class Journal : PersistentSingleton<Journal>
{
    const float OpeningSeconds = 1;

    List<Quest> allQuestsList = [];

    /// <summary>Raised with the step's identifier.</summary>
    public event Action<string>? OnQuestDone;

    static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>Whether the profile remembers that the step of that name was ever taken.</summary>
    public static bool WasEverTaken(string questName) => Profile.HasKey(TakenKey(questName));

    /// <summary>A profile that was ever saved lends its own list, so that every change is a change of the profile.</summary>
    public void Load()
    {
        Log.Info("<color=cyan>LOAD Quests</color>");
        var saved = Profile.HasKey("saved");
        if (!saved)
            Log.Info("NEW LIST!!!!!!");
        allQuestsList = saved ? Profile.GetQuests() : [];

        // A profile may be older than a location, whose steps it must then be given.
        allQuestsList.AddRange(DataHolder.Instance.GetQuestList().FindAll(quest => GetQuestFromJournalByID(quest.id) is null));
    }

    public List<Quest> GetQuestList() => allQuestsList;

    /// <summary>The first entry of a location.</summary>
    /// <param name="openingStep">The step that the location gives on a first entry, if any.</param>
    public void EnterLocation(string? openingStep)
    {
        CursorManager.Instance.HideCursor(false);
        After(OpeningSeconds, () =>
        {
            // The player may be in the menu by now, and may even have deleted the last profile.
            if (Profile.GetActiveProfileName() is not { profileScene: var scene })
                return;
            Log.Info($"Enter Location: {scene}");
            if (openingStep is not null)
                AddNewQuestByID(openingStep);
            Profile.SaveString(scene, "start");
        });
    }

    /// <summary>Gives a step by its name, unless it is done, is taken, or waits for another.</summary>
    public bool TakeQuest(string questName)
    {
        Log.Info("Journal: Try to take new quest");
        if (GetQuestFromJournalByName(questName) is not { doneStatus: false } quest)
            return false;
        if (quest.takenStatus || GetQuestFromJournalByID(quest.questPrev) is { doneStatus: false })
        {
            Log.Info(quest.takenStatus ? "Quest already taken" : "Not all previous quests done");
            return false;
        }
        AddNewQuest(quest);
        return true;
    }

    /// <summary>Gives a step that is not taken, with no other check.</summary>
    public void AddNewQuestByID(string id)
    {
        if (Step(id) is { takenStatus: false } quest)
            AddNewQuest(quest);
    }

    public bool HasQuest(string questName) => GetQuestFromJournalByName(questName) is not null;

    public bool GetQuestTakenStatusByID(string id) => Step(id).takenStatus;

    public bool GetQuestDoneStatusByID(string id) => Step(id).doneStatus;

    public bool GetQuestDoneStatusBySlot(string slotName) => GetQuestFromJournalBySlotName(slotName)?.doneStatus == true;

    public string GetQuestInvStatusByName(string questName) =>
        (GetQuestFromJournalByName(questName) ?? throw NoStep($"is named \"{questName}\"")).invStatus;

    /// <summary>A plain loop, since the locations' leads ask every frame and a closure would be garbage.</summary>
    public Quest? GetQuestFromJournalByID(string? questID)
    {
        foreach (var quest in allQuestsList)
        {
            if (quest.id == questID)
                return quest;
        }
        return null;
    }

    public Quest? GetQuestFromJournalByName(string questName) => allQuestsList.Find(quest => quest.questName == questName);

    public Quest? GetQuestFromJournalBySlotName(string slot) => allQuestsList.Find(quest => quest.slots.Contains(slot));

    /// <summary>Makes a step ready, and its items with it.</summary>
    public void SetQuestInvStatus(string id)
    {
        var quest = Step(id);
        quest.SetInvStatus(true);
        foreach (var item in quest.ItemNames)
            Inventory.Instance.ActivateQuestItem(item);
    }

    public void SetQuestDoneByID(string id)
    {
        Step(id).doneStatus = true;
        HintManager.InstanceOrNull?.UpdateHelpTime();
        Profile.SaveString(id, "done");
        OnQuestDone?.Invoke(id);
    }

    public void ResetAllQuests() => allQuestsList.ForEach(quest => quest.takenStatus = false);

    public bool CanPlaceItemInTheSlot(string item, Quest? quest) =>
        quest is not null && quest.ItemNames.Contains(item) && Inventory.Instance.Item(item).HasAllPieces;

    public bool CanPlaceItemInTheSlot(string item, string slot) =>
        CanPlaceItemInTheSlot(item, GetQuestFromJournalBySlotName(slot));

    /// <summary>Accepts a complete item of the step that lists the slot. What it does there is the script's decision.</summary>
    public bool PlaceItemInTheSlot(string item, string slot, Node slotGO)
    {
        Log.Info($"Journal: Try to place {item} in {slot}");
        var quest = GetQuestFromJournalBySlotName(slot) ?? throw NoStep($"has the slot \"{slot}\"");
        var placed = false;
        foreach (var needed in quest.ItemNames)
        {
            if (needed != item || Inventory.Instance.Item(item) is { HasAllPieces: false, collected: false })
                continue;
            placed = true;
            Slot.LeaveGear = false;
            ActionQuest(quest.id, item, slot);
            Effects.Show(Effects.Sparks, slotGO);
            if (!quest.doneStatus)
                GameManager.Instance.CreateSmokeExplode(slotGO);
        }
        Log.Info(placed ? "Journal: <color=white>Placed</color>" : "Journal: Rejected");
        if (!placed)
            Sound.Play("task_item_use_wrong");
        return placed;
    }

    public void ActionQuest(string questID, string item, string slot = "")
    {
        if (SceneNames.Locations.Contains(Profile.GetScene()))
            QuestScript.Instance.ActionQuest(questID, item, slot);
    }

    public List<string> GetCurrentActiveQuestNames() =>
        allQuestsList.FindAll(quest => quest.IsOnOffer).ConvertAll(quest => quest.questName);

    /// <summary>The name of the first step that a giver in this location offers; empty when there is none.</summary>
    public string GetHintTarget()
    {
        var scene = Profile.GetScene();
        foreach (var quest in allQuestsList)
        {
            if (quest.location == scene && quest is { IsOnOffer: true, doneStatus: false, automatic: false })
                return quest.questName;
        }
        return "";
    }

    protected override void OnStart() => Load();

    static string TakenKey(string questName) => $"{questName}Quest";

    static KeyNotFoundException NoStep(string that) => new($"No step {that}.");

    static void AddNewQuest(Quest quest)
    {
        HintManager.InstanceOrNull?.UpdateHelpTime();
        Log.Info($"Journal: <color=white>Quest Taken. ID:{quest.id}</color>");
        quest.takenStatus = true;
        foreach (var item in quest.ItemNames)
            Inventory.Instance.DisplayCollectable(item, quest.invStatus);
        Sound.Play("new_task");
        Profile.SaveString(TakenKey(quest.questName), "taken");
    }

    Quest Step(string id) => GetQuestFromJournalByID(id) ?? throw NoStep($"has the identifier \"{id}\"");
}

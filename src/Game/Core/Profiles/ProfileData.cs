namespace Brambleworks.Game.Core;

/// <summary>One player's progress. Field names and order are the file format.</summary>
[Serializable]
public sealed class ProfileData : KeyedRecord
{
    public bool active;
    public string profileName = "";

    /// <summary>The location to continue in, or "Final" while the final cutscene is due.</summary>
    public string profileScene = "Loc01";

    public bool darkMode;
    public int berries;
    public Loc01States loc01States = new();
    public Loc02States loc02States = new();
    public Loc03States loc03States = new();
    public Loc04States loc04States = new();
    public Loc05States loc05States = new();
    public Loc06States loc06States = new();
    public Loc07States loc07States = new();
    public List<Quest> allQuestsList = [];
    public List<InventoryItem> allItemsList = [];
    public int percents;

    /// <summary>Local time of the last save.</summary>
    public DateTime dateTime;

    public Dictionary<string, string> keysString = [];
    public Dictionary<string, int> keysInt = [];

    protected override Dictionary<string, string> Texts => keysString;

    protected override Dictionary<string, int> Integers => keysInt;

    public string GetName() => profileName;

    public void SetNameOfProfile(string name) => profileName = name;

    public string GetScene() => profileScene;

    public void SetScene(string scene) => profileScene = scene;

    /// <summary>Counts a finished step. The count stops at 101.</summary>
    public void AddPercents()
    {
        if (percents <= 100)
            percents++;
    }

    /// <summary>Takes in the live lists, about to be written.</summary>
    public void Save(List<Quest> quests, List<InventoryItem> items) =>
        (allQuestsList, allItemsList, dateTime) = (quests, items, DateTime.Now);

    /// <summary>Forgets every step, item, key and location record. Name, scene, berries and percents stay.</summary>
    public void Reset()
    {
        allQuestsList.Clear();
        allItemsList.Clear();
        keysString.Clear();
        keysInt.Clear();
        (loc01States, loc02States, loc03States, loc04States) = (new(), new(), new(), new());
        (loc05States, loc06States, loc07States) = (new(), new(), new());
    }
}

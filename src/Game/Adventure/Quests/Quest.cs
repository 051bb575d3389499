namespace Brambleworks.Game.Adventure;

/// <summary>One step of a location and how far a profile is with it. Field names and order are the file format.</summary>
[Serializable]
public sealed class Quest
{
    public string id = "";

    /// <summary>Also the name of the scene object that gives the step.</summary>
    public string questName = "";

    public string[] questItems = [];
    public string location = "";
    public bool takenStatus;
    public bool doneStatus;

    /// <summary>"active" once the step is ready to use its items, else "unactive".</summary>
    public string invStatus = "";

    /// <summary>The hints never offer this step's giver.</summary>
    public bool automatic;

    /// <summary>The step that must be done first; empty or null for none.</summary>
    public string? questPrev = "";

    /// <summary>Names of the places where the step's items are used.</summary>
    public string[] slots = [];

    /// <summary>A step without items is stored with one empty name, which is left out here.</summary>
    public IEnumerable<string> ItemNames => questItems.Where(name => name != "");

    /// <summary>It is ready, and waits for the player to take it.</summary>
    public bool IsOnOffer => invStatus == InventoryItem.Active && !takenStatus;

    public void SetInvStatus(bool active) => invStatus = active ? InventoryItem.Active : InventoryItem.Unactive;

    public void ShowItems() => Array.ForEach(questItems, name => Log.Info($"id: {name}"));
}

namespace Brambleworks.Game.Adventure;

/// <summary>A catalogue item and how much of it a profile holds. Field names and order are the file format.</summary>
[Serializable]
public sealed class InventoryItem
{
    public string id = "";

    /// <summary>The item's key everywhere: its pieces, steps, window and pictures go by it.</summary>
    public string itemName = "";

    /// <summary>Text key of the display name.</summary>
    public string translate = "";

    /// <summary>Name of the hint picture in the item's window.</summary>
    public string hint = "";

    public int amount;

    /// <summary>Pieces that complete it; 999 marks an entry that stands for a mini-game.</summary>
    public int totalAmount;

    public bool returnAfterDrop;
    public bool collected;

    /// <summary>In the player's hand: a taken step has asked for it.</summary>
    public bool takenStatus;

    /// <summary>"active" once the step that needs it is ready for it, else "unactive".</summary>
    public string status = "";

    public string location = "";
    public string questID = "";

    public void SetStatus(bool active) => status = active ? "active" : "unactive";

    public void IncrementAmount() => amount++;
}

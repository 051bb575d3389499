namespace Brambleworks.Game.Adventure;

/// <summary>A catalogue item and how much of it a profile holds. Field names and order are the file format.</summary>
[Serializable]
public sealed class InventoryItem
{
    public const string Active = "active", Unactive = "unactive";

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

    public bool HasAllPieces => amount >= totalAmount;

    public bool IsMiniGame => totalAmount == 999;

    public bool IsBerry =>
        itemName is "ci_berrie" or "ci_berrie2" or "ci_berrie3" or "ci_berrie4" or "ci_berrie5" or "ci_berrie6" or "ci_7_berrie";

    public void SetStatus(bool active) => status = active ? Active : Unactive;

    public void IncrementAmount() => amount++;
}

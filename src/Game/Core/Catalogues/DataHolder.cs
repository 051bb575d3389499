namespace Brambleworks.Game.Core;

/// <summary>Hands out the item and step lists of a new game. Each call reads anew, so no two profiles share a record.</summary>
public sealed class DataHolder : PersistentSingleton<DataHolder>
{
    public List<InventoryItem> GetItemList() => new InventoryItemsParser().ParseInventoryItems();

    public List<Quest> GetQuestList() => new QuestsParser().ParseQuests();
}

/*
 * Builds the item list from Data/InventoryItems through the inherited Read, with a new
 * InventoryItem for each item element.
 */
namespace Brambleworks.Game.Core;

/// <summary>Reads every item of the game, with no pieces found yet.</summary>
public sealed class InventoryItemsParser() : CatalogueReader<InventoryItem>("inventory_items", "item")
{
    public List<InventoryItem> ParseInventoryItems() => Read("Data/InventoryItems");

    /// <summary>
    /// The three flags are true only for exactly "true", so "True" reads as false, while an absent
    /// attribute or a malformed totalAmount fails the whole read.
    /// </summary>
    protected override InventoryItem ToRecord(CatalogueRow row) => new()
    {
        id = row.Text("id"),
        itemName = row.Text("name"),
        translate = row.Text("translate"),
        hint = row.Text("hint"),
        totalAmount = row.Int("totalAmount"),
        returnAfterDrop = row.Flag("returnAfterDrop"),
        collected = row.Flag("collected"),
        takenStatus = row.Flag("takenStatus"),
        status = row.Text("status"),
        location = row.Text("location"),
        questID = row.Text("questID"),
    };
}

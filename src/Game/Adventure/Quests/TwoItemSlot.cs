namespace Brambleworks.Game.Adventure;

/// <summary>
/// A place that takes two items in either order, each under a slot name of its own or both under one. It hands on
/// nothing else, and only a whole item: a piece of one that comes in several never counts.
/// </summary>
/// <param name="first">An item, and the slot name that the journal is to place it under.</param>
public sealed class TwoItemSlot((string Item, string Slot) first, (string Item, string Slot) second) : ItemPlace
{
    /// <summary>The slot names that it places its two items under.</summary>
    public IEnumerable<string> SlotNames => [first.Slot, second.Slot];

    protected override bool IsDone =>
        Journal.Instance.GetQuestDoneStatusBySlot(first.Slot) && Journal.Instance.GetQuestDoneStatusBySlot(second.Slot);

    /// <summary>Any item but the two is sent home unused.</summary>
    protected override bool Considers(string? item) => SlotOf(item) is not null;

    /// <summary>The first of the two, in the catalogue's order, that is in the hand and whole.</summary>
    protected override string? HeldItem() =>
        Inventory.Instance.HasAnyItemMatchPredicate(
            item => item.HasAllPieces && SlotOf(item.itemName) is not null, out var held) ? held!.itemName : null;

    protected override bool PlaceInJournal(string item) => Journal.Instance.PlaceItemInTheSlot(item, SlotOf(item)!, Node);

    string? SlotOf(string? item) => item == first.Item ? first.Slot : item == second.Item ? second.Slot : null;
}

namespace Brambleworks.Game.Adventure;

/// <summary>
/// A place that takes two items in either order, each under a slot name of its own or both under one. It hands on
/// nothing else, and only a whole item: a piece of one that comes in several never counts.
/// </summary>
/// <param name="first">An item, and the slot name that the journal is to place it under.</param>
public sealed class TwoItemSlot((string Item, string Slot) first, (string Item, string Slot) second)
    : Component, IClickable, IDropTarget, IItemSpriteGetter
{
    Sprite? cacheSprite;

    /// <summary>The slot names that it places its two items under.</summary>
    public IEnumerable<string> SlotNames => [first.Slot, second.Slot];

    bool IsDone => Journal.Instance.GetQuestDoneStatusBySlot(first.Slot) && Journal.Instance.GetQuestDoneStatusBySlot(second.Slot);

    /// <summary>An item that is carried here is used if it is one of the two; any other is sent home unused.</summary>
    public void OnPointerClick(PointerEvent pointer) => Guarded(() =>
    {
        if (DragHandler.itemBeingDragged?.Get<DragHandler>() is { } dragged)
        {
            if (SlotOf(DragHandler.DraggedItemName) is not null)
                Place(DragHandler.DraggedItemName!);
            dragged.CheckAndReset();
        }
        else if (HeldItem() is { } held)
        {
            Place(held);
        }
    });

    public void OnDrop(PointerEvent pointer) => OnDrop(DragHandler.DraggedItemName);

    /// <summary>When the dropped item is not one of the two, or there is none, one of the two from the hand is used.</summary>
    public void OnDrop(string? itemName) => Guarded(() =>
    {
        if (SlotOf(itemName) is null && HeldItem() is { } held)
        {
            Log.Info($"OnDrop: {held}");
            itemName = held;
        }
        if (SlotOf(itemName) is not null)
            Place(itemName!);
    });

    public Sprite? GetSprite(bool deepCheck)
    {
        if (cacheSprite is not null || !deepCheck)
            return cacheSprite;
        if (HeldItem() is { } held)
            return cacheSprite = InventoryWindow.ItemSprite(held);

        // As on any slot, empty hands are no fault of the game.
        Log.Warning("No item found");
        return null;
    }

    protected override void OnStart()
    {
        if (!IsDone)
            Node.Ensure<CursorGearChanger>();
        Node.MakeEasyToHit();
    }

    string? SlotOf(string? item) => item == first.Item ? first.Slot : item == second.Item ? second.Slot : null;

    /// <summary>The first of the two, in the catalogue's order, that is in the hand and whole.</summary>
    string? HeldItem() =>
        Inventory.Instance.HasAnyItemMatchPredicate(
            item => item.HasAllPieces && SlotOf(item.itemName) is not null, out var held) ? held!.itemName : null;

    void Place(string item)
    {
        cacheSprite = null;
        if (Journal.Instance.PlaceItemInTheSlot(item, SlotOf(item)!, Node) && IsDone)
            Node.Remove<CursorGearChanger>();
    }

    void Guarded(Action attempt)
    {
        try
        {
            attempt();
        }
        catch (Exception failure)
        {
            cacheSprite = null;
            Log.Error($"Slot Error:{failure.Message}. Slot Name: {Name}\n{failure.StackTrace}");
        }
    }
}

namespace Brambleworks.Game.Adventure;

/// <summary>A place that items are put on.</summary>
public interface IItemSpriteGetter
{
    /// <summary>The picture of the held item that the place would take. Only a deep check looks it up anew.</summary>
    Sprite? GetSprite(bool deepCheck);
}

/// <summary>A place that takes the items of the step that lists its node's name, by a drop or by a click.</summary>
public sealed class Slot : Component, IClickable, IDropTarget, IItemSpriteGetter
{
    static readonly WorldLocal<bool> leaveGear = new();

    Sprite? cacheSprite;

    /// <summary>Set during a placement by a step that needs its slot again, to keep the gear cursor over it.</summary>
    public static bool LeaveGear
    {
        get => leaveGear.Value;
        set => leaveGear.Value = value;
    }

    /// <summary>Gives a slot the name by which another step lists it. A name that no step lists is an error.</summary>
    public static void Rename(Node slot, string name)
    {
        if (Journal.Instance.GetQuestFromJournalBySlotName(name) is null)
            Log.Error($"No step lists the slot \"{name}\" that {slot} is renamed to.");
        slot.Name = name;
    }

    public void OnPointerClick(PointerEvent pointer) => Guarded(() =>
    {
        if (DragHandler.itemBeingDragged?.Get<DragHandler>() is { } dragged)
        {
            Place(DragHandler.DraggedItemName!);
            dragged.CheckAndReset();
        }
        else if (HeldItem() is { } held)
        {
            Place(held);
        }
    });

    public void OnDrop(PointerEvent pointer) => OnDrop(DragHandler.DraggedItemName);

    /// <summary>When the dropped item is refused, or there is none, a fitting item from the hand is used in its stead.</summary>
    public void OnDrop(string? itemName) => Guarded(() =>
    {
        if (itemName is not null && Place(itemName) || HeldItem() is not { } held)
            return;
        Log.Info($"OnDrop: {held}");
        Place(held);
    });

    public Sprite? GetSprite(bool deepCheck)
    {
        if (cacheSprite is not null || !deepCheck)
            return cacheSprite;
        Log.Info(Name);
        if (HeldItem() is { } held)
            return cacheSprite = InventoryWindow.ItemSprite(held);

        // A warning only: resting on a slot with empty hands is no fault of the game.
        Log.Warning("No item found");
        return null;
    }

    protected override void OnStart()
    {
        if (!Journal.Instance.GetQuestDoneStatusBySlot(Name))
            Node.Ensure<CursorGearChanger>();
        Node.MakeEasyToHit();
    }

    string? HeldItem() =>
        Inventory.Instance.HasAnyItemForQuest(Journal.Instance.GetQuestFromJournalBySlotName(Name), out var item)
            ? item.itemName
            : null;

    bool Place(string item)
    {
        cacheSprite = null;
        var placed = Journal.Instance.PlaceItemInTheSlot(item, Name, Node);
        if (placed && !LeaveGear)
            Node.Remove<CursorGearChanger>();
        return placed;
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

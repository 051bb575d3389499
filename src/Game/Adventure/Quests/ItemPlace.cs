namespace Brambleworks.Game.Adventure;

/// <summary>
/// A place that items are put on, by a drop or by a click with an item in the hand. What it takes, and under which
/// slot name, is for each kind of place to say; the road from the pointer to the journal is the same for all.
/// </summary>
public abstract class ItemPlace : Component, IClickable, IDropTarget, IItemSpriteGetter
{
    Sprite? cacheSprite;

    /// <summary>Whether every item that it takes has been put on it.</summary>
    protected abstract bool IsDone { get; }

    public void OnPointerClick(PointerEvent pointer) => Guarded(() =>
    {
        if (DragHandler.itemBeingDragged?.Get<DragHandler>() is { } dragged)
        {
            if (Considers(DragHandler.DraggedItemName))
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
        if (Considers(itemName) && Place(itemName!) || HeldItem() is not { } held)
            return;
        Log.Info($"OnDrop: {held}");
        Place(held);
    });

    public Sprite? GetSprite(bool deepCheck)
    {
        if (cacheSprite is not null || !deepCheck)
            return cacheSprite;
        OnDeepLook();
        if (HeldItem() is { } held)
            return cacheSprite = InventoryWindow.ItemSprite(held);

        // A warning only: resting on a place with empty hands is no fault of the game.
        Log.Warning("No item found");
        return null;
    }

    protected override void OnStart()
    {
        if (!IsDone)
            Node.Ensure<CursorGearChanger>();
        Node.MakeEasyToHit();
    }

    /// <summary>Whether an item that is carried here is worth offering to the journal at all.</summary>
    protected virtual bool Considers(string? item) => item is not null;

    /// <summary>Before a deep look for the held item's picture.</summary>
    protected virtual void OnDeepLook() { }

    /// <summary>The first item in the hand that it would take, whole.</summary>
    protected abstract string? HeldItem();

    /// <summary>Hands an item to the journal under the place's slot name; false when it is refused.</summary>
    protected abstract bool PlaceInJournal(string item);

    /// <summary>Asked after a placement: whether the gear cursor over the place is to go now.</summary>
    protected virtual bool GearGoes => IsDone;

    bool Place(string item)
    {
        cacheSprite = null;
        var placed = PlaceInJournal(item);
        if (placed && GearGoes)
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

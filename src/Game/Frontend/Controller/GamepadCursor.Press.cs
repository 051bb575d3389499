namespace Brambleworks.Game.Frontend;

// What a press does to the thing beneath the cursor.
public sealed partial class GamepadCursor
{
    IControllerPiece? lastPiece;

    void PressOnCollider()
    {
        if (hit is null)
            return;
        Log.Info("PressCollider");
        if (!clickAllowed)
            return;
        Log.Info($"PRESS ON:{hit.Name} Item :{cursorInventoryItemName}");

        // Settled first, as for a click: a slot that the button's listener adds must wait for the next press.
        var pressed = Pointer.PressHandler(hit);
        var (collectable, place) = (pressed?.Get<CollectableItem>(), pressed?.Get<ItemPlace>());
        var piece = Pointer.Handler<IControllerPiece>(hit)?.Get<IControllerPiece>();
        var (carried, handIsFree) = (cursorInventoryItemName, !itemTaken);

        hit.Submit();
        if (collectable is { IsLive: true })
            collectable.TryTakeItem();
        if (place is { IsLive: true })
            place.OnDrop(carried);
        if (handIsFree)
            CheckMGEvents(piece);
    }

    void CheckMGEvents(IControllerPiece? piece)
    {
        if (lastPiece is { IsOnCursor: true })
            lastPiece.OnCursorRelease(this);
        (lastPiece = piece)?.OnCursorPress(this);
    }
}

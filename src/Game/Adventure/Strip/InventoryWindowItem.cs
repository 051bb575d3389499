namespace Brambleworks.Game.Adventure;

/// <summary>The icon in a window. Resting on it, or every second click, shows where the item is used.</summary>
public sealed class InventoryWindowItem : Component, IHoverable, IClickable
{
    public required InventoryWindow inventoryWindow;

    int tap;

    public string itemName => inventoryWindow.inventoryWindowItemName;

    public void OnPointerEnter(PointerEvent pointer) => inventoryWindow.ShowHint(pointer.Dragged is null);

    public void OnPointerExit(PointerEvent pointer) => inventoryWindow.ShowHint(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (++tap % 2 == 0)
            inventoryWindow.ShowHint(true);
    }
}

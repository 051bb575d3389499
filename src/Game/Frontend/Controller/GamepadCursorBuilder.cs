/*
 * Rebuilds the controller's part of the overlay for a scene; GamepadManager attaches Renew to
 * scene loading if ControllerLayer is set. The old holder goes first, then the menu stack and the
 * cursor are built under an inactive one, which is switched on once complete.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Gives each scene a fresh controller cursor and an empty stack of menus.</summary>
static class GamepadCursorBuilder
{
    const string HolderName = "Controller";
    const float PictureSide = 80, ItemSide = 130, MarkerScale = 0.5f;

    public static void Renew(string scene)
    {
        var (overlay, resources) = (World.Current.Overlay, World.Current.Resources);
        overlay.Find(HolderName)?.Destroy();

        // Hidden until it is wired.
        var holder = new Node(HolderName, overlay) { Active = false, Depth = Depths.ControllerCursor, TakesPointer = false };
        var marker = Picture.Load(StripBuilder.ArrowPrompt, holder).Root;
        (marker.Active, marker.Scale) = (false, new Vector2(MarkerScale));
        holder.Add(new GamepadUIControls { marker = marker });

        var cursor = new Node(nameof(GamepadCursor), holder);
        cursor.Animate().OnTrigger("Press", Clip.ScaleTo(0.8f, 0.06f).Then(Clip.ScaleTo(1, 0.15f, Ease.OutBack)));
        // In the main menu the cursor is visible and steps through controls, in a location it is
        // visible and moves freely, and in other scenes it starts out invisible but free.
        cursor.Add(new GamepadCursor
        {
            cursorImage = Room(new Node("picture", cursor), PictureSide),
            cursorInventoryItem = Room(new Node("item", cursor) { Active = false }, ItemSide),
            mainCursor = resources.Sprite("Cursors/main"),
            transitionCursor = resources.Sprite("Cursors/transition"),
            gearCursor = resources.Sprite("Cursors/gear"),
            searchCursor = resources.Sprite("Cursors/search"),
            visible = scene == SceneNames.MainMenu || SceneNames.Locations.Contains(scene),
            freeMoving = scene != SceneNames.MainMenu,
        });
        holder.Active = true;
        // This switches the cursor's own node, not the holder, so with no controller connected the
        // cursor is off while the menu stack stays active.
        GamepadManager.Instance.EnableCursor(GamepadManager.Instance.ShoFakeCursor());
    }

    static Image Room(Node node, float side)
    {
        node.Frame = Box.Sized(side, side);
        return node.Add(new Image { Fit = true });
    }
}

/*
 * Registers the controls panel as a dialog, which Wire fits out. It puts two ControllerLook
 * components on the holder, one for the picture of the pad and one for the button glyphs, and both
 * follow the controller that was used last.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Wires the panel that tells what a controller's buttons do.</summary>
public static class ControlsScreen
{
    /// <summary>
    /// Prefixes, not whole names: PlatformSpriteAtlasChanger appends the glyph's name with no
    /// separator.
    /// </summary>
    const string Lettered = "UI/ControllerGlyphs/letter", Placed = "UI/ControllerGlyphs/place";

    public static void AddTo(Blueprints blueprints) => blueprints.AddDialog("UI/GamepadControlsPanel", Wire);

    static void Wire(Picture panel)
    {
        var holder = panel.Holder();
        holder.Add(new GamepadElement());
        holder.Add(new GamepadPanelManager
        {
            Xbox = panel["offsetPad"],
            Playstation = panel["levelPad"],
            Switch = panel["splitPad"],
            SwithcPro = panel["roundPad"],
        });
        // The names of these children complete the sprite names, so renaming one asks for another
        // sprite. The query is lazy and is spread just once below, which gives each child a single
        // Image.
        var glyphs = panel["glyphs"].Children.Select(room => room.Add(new Image { Fit = true }));
        holder.Add(new PlatformSpriteAtlasChanger([.. glyphs])
        {
            Xbox = Lettered,
            Playstation = Placed,
            Switch = Placed,
            SwithcPro = Placed,
        });

        // The panel is shown smaller than the screen, and its shade must still cover all of it.
        panel["shade"].Scale = new Vector2(2);
        panel["closeButton"].OnMenuClick(holder.Destroy);
        panel["menu_controls"].Captioned(MenuText.Heading);
        panel["menu_pad_mouse"].Captioned(MenuText.Ink with { Size = 34 }).Add(new KeypadButtonsMobileDisabler());
        panel.Root.Captioned(MenuText.Ink with { Size = 36, Bold = true, Alignment = Alignment.Left });
    }
}

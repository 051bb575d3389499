namespace Brambleworks.Game.Frontend;

/// <summary>What every menu is made of. In a picture, a box named "menu_…" is room for the text of that key.</summary>
public static class MenuWiring
{
    const string KeyPrefix = "menu_";

    /// <summary>Makes a button that answers hover and press to eye and ear, and sets its caption if it has one.</summary>
    public static Button OnMenuClick(this Node node, Action listener, TextStyle? style = null)
    {
        node.Captioned(style ?? MenuText.Cream);
        node.OnClick(() => Sound.Play("ui_click"));
        return node.OnClick(listener, Feedback.Swell).Audible();
    }

    public static T Audible<T>(this T widget) where T : Widget
    {
        widget.Hovered += () => Sound.Play("ui_hover");
        return widget;
    }

    /// <summary>Sets each text on or below the node that is not set yet.</summary>
    public static Node Captioned(this Node node, TextStyle style)
    {
        foreach (var room in node.Descendants().Prepend(node))
        {
            if (room.Name.StartsWith(KeyPrefix, StringComparison.Ordinal) && !room.Has<Label>())
                room.Localize(room.Name, style);
        }
        return node;
    }

    /// <summary>Makes a picture a dialog: it keeps the pointer from all behind it, and its windows spring open.</summary>
    public static Picture AsDialog(this Picture picture)
    {
        picture.Root.Add(new Blocker());
        picture["shade"].Add(new BoxShape());
        foreach (var window in picture.Root.Children.Where(layer => layer != picture["shade"]))
        {
            var spring = Clip.ScaleTo(0.94f, 0).Then(Clip.ScaleTo(1, 0.2f, Ease.OutBack));
            window.Animate().OnTrigger("Appears", spring.With(Clip.FadeTo(0, 0).Then(Clip.FadeTo(1, 0.1f))));
            window.Add(new PanelCloseTexture());
            window.Add(GamepadUIControlManager.Of(window));
        }
        return picture;
    }

    /// <summary>A dialog that is spawned under the HUD, and stands in front of all else there.</summary>
    /// <param name="picture">Where it is not the template's own path.</param>
    public static void AddDialog(this Blueprints blueprints, string path, Action<Picture> wire, string? picture = null) =>
        blueprints.AddTemplate(path, root =>
        {
            var dialog = Picture.Load(picture ?? path, root).AsDialog();
            root.Add(new SortingLayerExposer { SortingLayerName = "Dialog" });
            wire(dialog);
        });

    /// <summary>The node that a dialog's logic goes on, and whose end is the dialog's.</summary>
    public static Node Holder(this Picture dialog) => dialog.Root.Parent!;
}

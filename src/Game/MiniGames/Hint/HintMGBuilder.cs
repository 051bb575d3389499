/*
 * Turns the hint picture into a working puzzle under the given HUD node. The panel is added first,
 * since the close controls and the board both hold it. The board then gathers its tiles and
 * berries, and the arrows come last because their movers call the board.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>Wires the hint puzzle's picture.</summary>
public static class HintMGBuilder
{
    static readonly TextStyle GoalStyle = new() { Size = 40, LeastSize = 28, Bold = true, Colour = Colour.Hex(0xfbecc0) };

    /// <summary>Returns the panel, hidden.</summary>
    public static Node AddTo(Node hud)
    {
        var picture = Picture.Load("UI/HintMG", hud);
        var root = picture.Root;
        (root.Active, root.Depth) = (false, Depths.Dragged);
        picture["goal"].Localize("hint_mg_goal", GoalStyle);
        picture["tray"].Add(new Blocker());
        picture["fieldsHolder"].ClipsToFrame = true;

        var panel = root.Add(new HintMG());
        picture["CloseTexture"].OnClick(panel.DestroyMG, Feedback.None);
        picture["CloseBtn"].OnClick(panel.DestroyMG, Feedback.Swell);

        // A win is tested by pairing berries and tiles by index, so both holders must list their
        // children row by row, 15 each.
        var board = root.Add(new HintMGFields
        {
            hintMG = panel,
            fields = [.. picture["fieldsHolder"].Children.Select(Tile)],
            berries = [.. picture["berriesHolder"].Children.Select(place => place.Add(new HintMGBerrie()))],
        });
        foreach (var arrow in new[] { "Left", "Right", "Up", "Down" }.SelectMany(way => picture[way].Children))
            arrow.Add(new HintMGMover(board));
        return root;
    }

    static HintMGField Tile(Node box)
    {
        box.Animate().OnTrigger("Scale", Clip.Pop(0.25f, -0.07f));
        return box.Add(new HintMGField());
    }
}

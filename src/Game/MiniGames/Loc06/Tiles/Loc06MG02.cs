namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The table's tile board: six knobs turn blocks of four glazed tiles until they read the pattern pinned beside them.
/// The board's layers are its tiles, in board order; a tile's name is its dots. A turn changes their order, and each
/// tile then slides to the place of its new position.
/// </summary>
public sealed class Loc06MG02() : MiniGameBase(Loc06MGManager.CloseDelay)
{
    const float SlideSeconds = 0.25f;

    /// <summary>The board, whose children are its tiles in board order.</summary>
    public required Node panel;

    /// <summary>Where the tile at each board position stands.</summary>
    public required IReadOnlyList<Node> places;

    /// <summary>The board read by the last turn, "" before the first.</summary>
    public string checkCode { get; private set; } = "";

    readonly Dictionary<Node, Playback> sliding = [];

    /// <summary>Null while the tile board's screen is not open.</summary>
    public static Loc06MG02? Instance => Opened<Loc06MG02>();

    public IEnumerable<string> Tiles => panel.Children.Select(tile => tile.Name);

    public static Loc06MG02 Wire(Picture board)
    {
        var tiles = new Loc06MG02
        {
            panel = board["panel"],
            places = [.. Enumerable.Range(0, TileBlocks.Columns * TileBlocks.Rows).Select(place => board[$"place{place}"])],
        };
        foreach (var (knob, block) in TileBlocks.Blocks.Index())
            board[$"button{knob + 1}"].OnClick(() => tiles.Replace(block), Feedback.Swell);
        return tiles;
    }

    /// <summary>Turns a block a quarter clockwise, and wins if the board then reads the pattern.</summary>
    public void Replace(TileBlock block)
    {
        if (IsFinished)
            return;
        PlayOwn("click");
        List<Node> order = [.. panel.Children];
        TileBlocks.Turn(order, block);
        foreach (var (position, tile) in order.Index())
            tile.SiblingIndex = position;
        LayOut(SlideSeconds);
        checkCode = TileBlocks.Reading(Tiles);
        if (checkCode == TileBlocks.Code)
            Win();
    }

    protected override void OnCreate() => LayOut(0);

    /// <summary>A skip lays the tiles in the pattern.</summary>
    protected override void OnFinished(bool skipped)
    {
        List<Node> left = [.. panel.Children];
        foreach (var (position, symbol) in TileBlocks.Code.Index())
        {
            var tile = left.First(tile => tile.Name == $"{symbol}");
            left.Remove(tile);
            tile.SiblingIndex = position;
        }
        LayOut(SlideSeconds);
    }

    void LayOut(float seconds)
    {
        foreach (var (position, tile) in panel.Children.Index())
        {
            if (sliding.Remove(tile, out var before))
                before.Stop();
            if (seconds == 0)
                tile.Position = panel.ToLocal(places[position].WorldPosition);
            else
                sliding[tile] = Tween(Clip.MoveTo(places[position], seconds, Ease.OutQuad).On(tile));
        }
    }
}

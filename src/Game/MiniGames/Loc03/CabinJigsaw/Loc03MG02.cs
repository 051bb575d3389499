namespace Brambleworks.Game.MiniGames;

/// <summary>The cabin's door: a picture in seventeen pieces, each of which goes onto the outline of its own name.</summary>
public sealed class Loc03MG02() : MiniGameBase(Loc03MGManager.CloseDelay)
{
    /// <summary>How near its outline, across and up, a piece must be put down.</summary>
    public const float Reach = 30;

    public required IReadOnlyList<Loc03MG02Part> pieces;

    /// <summary>The outlines, by the names of their pieces.</summary>
    public required IReadOnlyDictionary<string, Node> slots;

    /// <summary>Pieces put in their places in this opening.</summary>
    public int moveCounter { get; private set; }

    /// <summary>Null while the jigsaw's screen is not open.</summary>
    public static Loc03MG02? Instance => Opened<Loc03MG02>();

    public static Loc03MG02 Wire(Picture board)
    {
        var slots = board["slots"].Children.ToDictionary(slot => slot.Name);
        var table = Table(board);
        var jigsaw = new Loc03MG02
        {
            slots = slots,
            pieces = [.. board["pieces"].Children.Select(piece => piece.Add(new Loc03MG02Part(slots[piece.Name], table)))],
        };
        foreach (var piece in jigsaw.pieces)
            piece.Placed += _ => jigsaw.IncreaseMoveCounter();
        return jigsaw;
    }

    protected override void OnFinished(bool skipped) { }

    /// <summary>
    /// Where the pieces lie at first and where they go, which is clear of the screen's frame and its buttons. The board's
    /// own drawing reaches further, under them.
    /// </summary>
    static Node Table(Picture board)
    {
        var spread = board["pieces"].Children.Concat(board["slots"].Children)
            .Select(node => node.WorldFrame)
            .Aggregate((all, next) => all.Union(next));
        Matrix3x2.Invert(board.Root.WorldMatrix, out var toBoard);
        var table = spread.Transformed(toBoard);
        return new Node("table", board.Root) { Position = table.Centre, Frame = Box.Around(Vector2.Zero, table.Size), TakesPointer = false };
    }

    void IncreaseMoveCounter()
    {
        PlayOwn("place");
        moveCounter++;
        Log.Info($"INCREASE: {moveCounter}");
        if (moveCounter == pieces.Count)
            Win();
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>
/// What every puzzle's screen has around its board: the dimming, the goal, the close button and the skip control.
/// </summary>
public static class MiniGameScreen
{
    const string FramePicture = "MiniGames/Frame";

    static readonly TextStyle Goal = new() { Size = 42, LeastSize = 28, Outlined = true, Colour = Colour.Hex(0xfff3cf) };
    static readonly TextStyle Caption = Goal with { Size = 36, Bold = true, Wraps = false };

    /// <param name="wire">Wires the board's picture, and returns the puzzle for the screen's root without adding it.</param>
    /// <param name="alsoUses">Pictures of sprites that the puzzle swaps in.</param>
    public static void AddMiniGame(
        this Blueprints blueprints, MiniGameId id, Func<Picture, MiniGameBase> wire, params string[] alsoUses) =>
        blueprints.AddTemplate(id.Path, screen => Build(screen, id, wire), [id.Path, FramePicture, .. alsoUses]);

    static void Build(Node screen, MiniGameId id, Func<Picture, MiniGameBase> wire)
    {
        // A near miss on the board, or one click too many after the win, is no wish to close.
        var shield = new Node("shield", screen);
        var board = Picture.Load(id.Path, screen);
        (shield.Position, shield.Frame) = (board["board"].Position, board["board"].Frame);
        shield.Add(new Blocker());

        var puzzle = wire(board);
        (puzzle.Id, puzzle.Board) = (id, board.Root);
        screen.Add(puzzle);
        Modal.Dress(screen, puzzle.DestroyMG);

        var frame = Picture.Load(FramePicture, screen);
        Modal.WireCloseButton(frame["close"], puzzle.DestroyMG);
        frame["banner"].Add(new Blocker());
        frame["goal"].Localize(id.Key("goal"), Goal);
        frame["skipLabel"].Localize("skip", Caption);
        frame["requestLabel"].Localize("skip", Caption);
        frame.Root.Add(new NoAdsRewardSignController { _adsSign = frame["adsSign"] });
        var skip = new SkipMG
        {
            skipButton = frame["skipButton"],
            fill = frame["fill"],
            skipRequestButton = frame["skipRequestButton"],
        };
        frame.Root.Add(skip).OnSkipMiniGameEvent += puzzle.Skip;
    }
}

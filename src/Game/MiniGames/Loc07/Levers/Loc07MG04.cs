namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The ice-cream machine's eight levers, 0 to 7. A press throws the next lever and then itself, lever 7 throwing lever 0
/// and lever 3 the two after it; the machine runs with lever 3 alone thrown. Every lever that stands in the picture is
/// thrown as the panel opens, and each thrown one stands.
/// </summary>
public sealed class Loc07MG04() : ToggleBoardPuzzle(Loc07MGManager.CloseDelay)
{
    public const int LeverCount = 8;

    /// <summary>The lever that alone is thrown when the machine runs.</summary>
    public const int Thrown = 3;

    /// <summary>By lever, whether it is thrown when the machine runs.</summary>
    public static readonly IReadOnlyList<bool> moveStatus = [.. Enumerable.Range(0, LeverCount).Select(lever => lever == Thrown)];

    public required Loc07HintCard hintCard;

    /// <summary>Null while the panel's screen is not open.</summary>
    public static Loc07MG04? Instance => Opened<Loc07MG04>();

    /// <summary>The levers are layers lever0 to lever7, each showing lever{n}Up while it stands and lever{n}Moved when thrown.</summary>
    public static Loc07MG04 Wire(Picture board)
    {
        var levers = Enumerable.Range(0, LeverCount).Select(lever =>
        {
            // The switch shows its two looks by these names.
            board[$"lever{lever}Moved"].Name = "lit";
            board[$"lever{lever}Up"].Name = "unlit";
            return board[$"lever{lever}"];
        }).ToList();
        var start = levers.Select(lever => !lever.Find("lit")!.Active);
        var panel = new Loc07MG04 { hintCard = board["hintCard"].Add(new Loc07HintCard()) };
        var flips = Enumerable.Range(0, LeverCount).Select(Flips).ToList();
        panel.WireBoard(new ToggleBoard(start, flips, ToggleBoard.Matching([.. moveStatus]), judgedEachFlip: true), levers);
        board["hint"].OnClick(panel.ShowHint, Feedback.Swell);
        return panel;
    }

    /// <summary>The levers that a press throws, in order: the partners first, the pressed lever last.</summary>
    public static IReadOnlyList<int> Flips(int lever) =>
        lever == Thrown ? [Thrown + 1, Thrown + 2, Thrown] : [(lever + 1) % LeverCount, lever];

    public void ShowHint() => hintCard.Show();

    protected override void OnFinished(bool skipped) { }
}

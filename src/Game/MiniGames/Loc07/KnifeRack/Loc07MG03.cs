namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The knives' rack: twelve panes of four lamps. A press flips its lamp and the next of its pane, and one lamp of the pane
/// three further on; the knives come free as soon as any one pane is dark. Every lamp is lit in the picture, and each pane
/// puts out one of its first three as the rack opens.
/// </summary>
public sealed class Loc07MG03() : ToggleBoardPuzzle(Loc07MGManager.CloseDelay)
{
    public const int LampsInPane = 4;

    /// <summary>How many panes on a press's other lamp lies, counting round.</summary>
    public const int LinkStep = 3;

    /// <summary>The panes' names, in the order of their links. The sixth's is written without a space.</summary>
    public static readonly IReadOnlyList<string> PaneNames =
    [
        "Breaks 1", "Breaks 2", "Breaks 3", "Breaks 4", "Breaks 5", "Breaks6",
        "Breaks 7", "Breaks 8", "Breaks 9", "Breaks 10", "Breaks 11", "Breaks 12",
    ];

    /// <summary>Null while the rack's screen is not open.</summary>
    public static Loc07MG03? Instance => Opened<Loc07MG03>();

    /// <summary>
    /// The panes are layers breaks1 to breaks12, named as <see cref="PaneNames"/>; their lamps are b{pane}t1 to b{pane}t4,
    /// named 1 to 4, each with its light b{pane}t{lamp}On.
    /// </summary>
    public static Loc07MG03 Wire(Picture board)
    {
        List<Node> lamps = [];
        foreach (var (pane, name) in PaneNames.Index())
        {
            if (board[$"breaks{pane + 1}"].Name != name)
                throw new MissingContentException($"{board.Path}.svg: pane breaks{pane + 1} must be named \"{name}\".");
            foreach (var lamp in Enumerable.Range(1, LampsInPane))
            {
                // The switch shows its light by this name.
                board[$"b{pane + 1}t{lamp}On"].Name = "lit";
                lamps.Add(board[$"b{pane + 1}t{lamp}"]);
            }
        }
        var start = lamps.Select(lamp => lamp.Find("lit")!.Active).ToArray();
        foreach (var pane in Enumerable.Range(0, PaneNames.Count))
            start[Place(pane, World.Current.Random.Next(0, LampsInPane - 1))] ^= true;

        var rack = new Loc07MG03();
        var flips = lamps.Select((_, place) => Flips(place / LampsInPane, place % LampsInPane)).ToList();
        rack.WireBoard(new ToggleBoard(start, flips, AnyPaneDark), lamps);
        return rack;
    }

    /// <summary>Where a lamp stands among all, both counted from 0.</summary>
    public static int Place(int pane, int lamp) => pane * LampsInPane + lamp;

    /// <summary>The lamps that a press flips: its own, the next of its pane, and the one of the pane three on.</summary>
    /// <param name="pane">Counted from 0, as <paramref name="lamp"/> is.</param>
    public static IReadOnlyList<int> Flips(int pane, int lamp) =>
        [Place(pane, lamp), Place(pane, (lamp + 1) % LampsInPane), Place((pane + LinkStep) % PaneNames.Count, pane % LampsInPane)];

    public static bool AnyPaneDark(IReadOnlyList<bool> lit) =>
        Enumerable.Range(0, lit.Count / LampsInPane).Any(pane => !lit.Skip(pane * LampsInPane).Take(LampsInPane).Any(on => on));

    /// <summary>A press on a lamp, by its pane and its number in the pane, both counted from 1.</summary>
    public void PressBreak(int pane, int lamp) => Press(Place(pane - 1, lamp - 1));

    protected override void OnFinished(bool skipped) { }
}

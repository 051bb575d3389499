/*
 * Sets out a playthrough of location 1 as an ordered list of goals, from the first errand to the
 * part in the safe. A goal pairs a test of the live game with an action that drives the explorer;
 * the tests are delegates, so they read the scene and the record when called, not when the list is
 * built. The static methods below supply the steps that need more than one shared helper, and the
 * record property feeds most of their tests.
 */
namespace Brambleworks.Playtest;

/// <summary>Location 1 from the tutorial to the cabin's flight, with the optional puzzle and every berry.</summary>
public sealed class Loc01Walkthrough() : Walkthrough(1)
{
    /// <summary>
    /// Order carries dependencies: the key card is collected before it is dropped into the mirror,
    /// and the safe's key is fetched before it is used. The closet goal also holds once the
    /// tutorial is recorded as done, even if the closet is shut.
    /// </summary>
    public override IReadOnlyList<Goal> Goals { get; } =
    [
        Take("Q101"),
        .. Bring("ci_point", "Q101"),
        Click("open the closet", Areas.A, "doorClosed", () => Record.tutorial || Loc01Closet.Instance.IsOpen),
        new("ask for a hint", NailIsOnOffer, AskForAHint),
        .. Bring("ci_nail", "Q101_2"),
        .. Bring("ci_plug", "Q109"),
        Collect("ci_hook"),
        Collect("ci_stick"),
        Use("hookstick", "Q107b"),
        .. Bring("ci_step", "Q108"),
        .. Bring("ci_rope", "Q108"),
        Take("Q111"),
        .. Bring("ci_lense", "Q111"),
        Solve(Loc01MGManager.Telescope, Areas.B, () => Loc01Telescope.Instance.slot, Loc01Solvers.Telescope),
        .. Bring("ci_honey", "Q104"),
        .. Bring("ci_machine_key", "Q103"),
        .. Bring("ci_lamp", "Q105"),
        Solve(Loc01MGManager.Switchboard, Areas.B, () => Loc01Switchboard.Instance.Node, Loc01Solvers.Switchboard),
        .. Bring("ci_wire", "Q102"),
        .. Bring("ci_battery", "Q102"),
        Take("Q116"),
        Collect("ci_key_card"),
        new("put the card into the mirror", () => Record.Q116Done, InsertCard),
        Solve(Loc01MGManager.Mirror, Areas.D, Mirror, Loc01Solvers.Mirror, () => Record.mg02Status == MirrorStage.Wait),
        Solve(Loc01MGManager.Monitor, Areas.D, () => Loc01Monitor.Instance.Node, Loc01Solvers.Monitor),
        Take("Q112"),
        .. Bring("ci_lever", "Q112"),
        new("pull the three levers", () => Record.Q113Done, PullLevers),
        Take("Q115"),
        Solve(Loc01MGManager.Computer, Areas.C, () => Loc01Computer.Instance.Node, Loc01Solvers.Computer),
        CollectBerries(),
        Click("pull the main lever", Areas.A, "mainLever", () => Record.Q114Done),
        new("fetch the safe's key", () => Item("ci_safe_key").collected, FetchKey),
        Use("ci_safe_key", "Q110"),
        Click("take the machine part", Areas.C, "machinePart", () => Loc01Safe.IsPartTaken),
    ];

    public override bool IsEnding => Loc01Safe.IsPartTaken;

    /// <summary>
    /// Pairs bare node names, such as drawerOpen with drawerClosed. The closet goal clicks
    /// doorClosed too, so a rename must reach both.
    /// </summary>
    public override IReadOnlyDictionary<string, string> Lids { get; } = new Dictionary<string, string>
    {
        ["bHiddenCloset"] = "hiddenDoor",
        ["doorLight"] = "doorClosed",
        ["open"] = "closed",
        ["drawerOpen"] = "drawerClosed",
        ["cupboardOpen"] = "cupboardClosed",
    };

    /// <summary>
    /// These are paths that begin with the area, unlike the bare names in the lids.
    /// </summary>
    public override IReadOnlyList<string> ShutsAgain { get; } =
        ["AreaA/QG_ClosetDoor", "AreaB/hiddenDoor", "AreaC/cupboard", "AreaD/cupboard", "AreaD/drawer"];

    static Loc01States Record => Progress.Loc01;

    /// <summary>
    /// Single throws unless exactly one such computer is in the current world, so call this only
    /// with the location loaded.
    /// </summary>
    static Node Mirror() => World.Current.Root.All<Loc01NumbersComputer>().Single().Node;

    /// <summary>
    /// Holds when no ci_nail is disabled, which includes a world that has no ci_nail left.
    /// </summary>
    static bool NailIsOnOffer() =>
        !World.Current.Root.All<CollectableItem>().Any(piece => piece is { Name: "ci_nail", Enabled: false });

    static void AskForAHint(Explorer explorer)
    {
        explorer.GoTo(Areas.A);
        explorer.Robot.Click("hintButton");
    }

    static void InsertCard(Explorer explorer)
    {
        // The card slot is looked up on the puzzle's screen, so the screen is opened first.
        explorer.OpenPuzzle(Mirror());
        explorer.Drop("ci_key_card", explorer.Robot.See("Q116_CardSlot"));
    }

    /// <summary>After a wrong start this only brings the levers back up, for the next try.</summary>
    static void PullLevers(Explorer explorer)
    {
        var levers = LeversManager.Instance;
        Node[] order = [levers.leverRed, levers.leverYellow, levers.leverGreen];
        // FindAll picks the levers before the first click, so a change during the clicks does not
        // alter the list. With only yellow and green interactable, it clicks yellow, then green.
        foreach (var lever in Array.FindAll(order, lever => lever.Require<Button>().Interactable))
            explorer.Click(lever);
    }

    /// <summary>The caterpillar hands it to whoever comes down the ladder; anyone else has to ask.</summary>
    static void FetchKey(Explorer explorer)
    {
        // The debt is read after the arrival, because coming down may already have settled it;
        // then nothing is clicked.
        explorer.GoTo(Areas.C);
        if (Caterpillar.OwesKey)
            explorer.Click(Caterpillar.Instance.caterpillarIdle);
    }
}

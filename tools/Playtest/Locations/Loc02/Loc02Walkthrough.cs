/*
 * Sets out a playthrough of location 2 as an ordered list of goals, ending with the machine part.
 * Most steps come from shared helpers with a puzzle's solver passed in. The antenna is the
 * exception: its solve and the taking of its bulb are separate goals, joined by the two methods at
 * the end.
 */
namespace Brambleworks.Playtest;

/// <summary>Location 2 from the gate to the spider's machine part, with the optional puzzle and every berry.</summary>
public sealed class Loc02Walkthrough() : Walkthrough(2)
{
    /// <summary>
    /// The yellow bulb has to be taken before the goal that uses it on Q209, and the oil bottle
    /// before Q214. The drop and the bottle are collected singly, but what is used is
    /// ci_bottle_full.
    /// </summary>
    public override IReadOnlyList<Goal> Goals { get; } =
    [
        .. Bring("ci_loop", "Q201"),
        .. Bring("ci_bolt", "Q201_2"),
        Take("Q202"),
        .. Bring("ci_gear", "Q202"),
        .. Bring("ci_spring", "Q202_2"),
        .. Bring("ci_bucket", "Q207"),
        Solve(Loc02MGManager.Buckets, Areas.B, () => Loc02Buckets.Instance.Node, Loc02Solvers.Buckets),
        // As early as can be, so that its pointer cannot stand in for a lead that is missing later.
        Solve(Loc02MGManager.Computer, Areas.D, () => Loc02Computer.Instance.Node, Loc02Solvers.Computer),
        .. Bring("ci_piston", "Q204"),
        .. Bring("ci_hose", "Q204_2"),
        Solve(Loc02MGManager.Grass, Areas.C, () => Loc02Grass.Instance.grass, Loc02Solvers.Grass),
        .. Bring("ci_key", "Q203"),
        Take("Q210"),
        .. Bring("ci_rail", "Q210"),
        .. Bring("ci_wheel", "Q211"),
        .. Bring("ci_button", "Q213"),
        .. Bring("ci_clock", "Q208"),
        Take("Q216"),
        .. Bring("ci_cloth", "Q216"),
        .. Bring("ci_pin", "Q216_2"),
        Take("Q215"),
        .. Bring("ci_box_key", "Q215"),
        .. Bring("ci_valve", "Q217"),
        Take("Q206"),
        .. Bring("ci_seed", "Q206"),
        Collect("ci_drop"),
        Collect("ci_bottle"),
        Use("ci_bottle_full", "Q206c"),
        .. Bring("ci_flower", "Q205"),
        Solve(Loc02MGManager.DoorLock, Areas.C, () => Loc02HouseDoor.Instance.doorClosed, Loc02Solvers.DoorLock),
        Solve(Loc02MGManager.Antenna, Areas.C, () => Loc02Antenna.Instance.Node, Loc02Solvers.Antenna, AntennaIsSolved),
        new("take the yellow bulb", () => Record.mg04Done, TakeBulb),
        Use("ci_bulb_yellow", "Q209"),
        .. Bring("ci_catalyst", "Q209"),
        .. Bring("ci_bulb_green", "Q209"),
        Click("take the oil bottle", Areas.D, "oilBottle", () => Record.oilBottle),
        CollectBerries(),
        Use("ci_oil_bottle", "Q214"),
        Click("take the machine part", Areas.A, "machinePart", () => L2JamMachinePart.IsTaken),
    ];

    public override bool IsEnding => L2JamMachinePart.IsTaken;

    /// <summary>
    /// The cellar is listed under both its closed and its opened node.
    /// </summary>
    public override IReadOnlyList<string> ShutsAgain { get; } = ["AreaC/cellar/cellarClosed", "AreaC/cellar/cellarOpened"];

    static Loc02States Record => Progress.Loc02;

    /// <summary>
    /// Waiting covers the time between the last key press and the taking of the bulb; the record
    /// covers the time after, so the goal stays met once the bulb is gone.
    /// </summary>
    static bool AntennaIsSolved() => Record.mg04Done || MiniGameManager.Instance.IsWaiting(Loc02MGManager.Antenna);

    static void TakeBulb(Explorer explorer)
    {
        // Opens the antenna's screen so that the reward can be clicked there. The combinations are
        // not played again.
        explorer.OpenPuzzle(Loc02Antenna.Instance.Node);
        Loc02Solvers.TakeBulb(explorer.Robot);
    }
}

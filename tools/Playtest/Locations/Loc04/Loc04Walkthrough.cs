/*
 * Sets out a playthrough of location 4 as an ordered list of goals, ending when the control panel
 * has begun. It needs no steps of its own: shared helpers build each goal, the solvers play the
 * puzzles, and the tests read the record or the panel when they are called.
 */
namespace Brambleworks.Playtest;

/// <summary>Location 4 from the engine on the forecourt to the moth's machine part, with every puzzle and berry.</summary>
public sealed class Loc04Walkthrough() : Walkthrough(4)
{
    /// <summary>
    /// The engine lever is pulled twice, and each pull has its own flag: Q405Done after the lever
    /// and cover are fitted, Q413Done after the battery and diode. The first pull therefore does
    /// not count as the second. The last goal and the ending share one test, so they come true
    /// together.
    /// </summary>
    public override IReadOnlyList<Goal> Goals { get; } =
    [
        .. Bring("ci_engine_lever", "Q404"),
        .. Bring("ci_engine_cover", "Q404"),
        Click("pull the lever to open the station", Areas.A, "engineLever", () => Record.Q405Done),
        Take("Q401"),
        .. Bring("ci_fan", "Q401"),
        Take("Q403"),
        .. Bring("ci_sign_battery", "Q403"),
        .. Bring("ci_lamp_diode", "Q403_2"),
        Click("pull the lever to light the sign", Areas.A, "engineLever", () => Record.Q413Done),
        .. Bring("ci_fan_blades", "Q402"),
        .. Bring("ci_cable", "Q402_2"),
        Take("Q410"),
        .. Bring("ci_scissors", "Q410"),
        Solve(Loc04MGManager.Case, Areas.C, () => Loc04Case.Instance.Node, Loc04Solvers.Case),
        .. Bring("ci_floor", "Q409"),
        Solve(Loc04MGManager.Floor, Areas.B, () => Loc04Floor.Instance.pileOfParts, Loc04Solvers.Floor),
        .. Bring("ci_lamp_signal", "Q411"),
        Solve(Loc04MGManager.SignalPanel, Areas.C, () => Loc04SignalPanel.Instance.Node, Loc04Solvers.SignalPanel),
        Take("Q408"),
        .. Bring("ci_terminal_card", "Q408"),
        .. Bring("ci_ticket_bucket", "Q417"),
        .. Bring("ci_bug_ticket", "Q418"),
        Take("Q407"),
        .. Bring("ci_keys", "Q407"),
        Take("Q406"),
        .. Bring("ci_coin", "Q406"),
        .. Bring("ci_coffee", "Q412"),
        .. Bring("ci_jalousie", "Q414"),
        .. Bring("ci_mixture", "Q415"),
        .. Bring("ci_bandage", "Q415_2"),
        Take("Q416"),
        .. Bring("ci_fire_ex", "Q416"),
        .. Bring("ci_fire_hook", "Q416"),
        Solve(Loc04MGManager.Lighthouse, Areas.D, () => Loc04Lighthouse.Instance.closed, Loc04Solvers.Lighthouse),
        CollectBerries(),
        Solve(Loc04MGManager.Navigation, Areas.D, () => Loc04NavigationPanel.Instance.Node, Loc04Solvers.Navigation),
        Collect("ci_bug_machine_part"),
        // Where the part was left, the button ends the location.
        Click("press the panel's button", Areas.D, "panelButton", () => Loc04ControlPanel.HasBegun),
    ];

    /// <summary>The part is taken or the button pressed, and the panel sees the location off.</summary>
    public override bool IsEnding => Loc04ControlPanel.HasBegun;

    /// <summary>
    /// Fetched anew at each read, so the lambdas above see the current progress and not a copy kept
    /// from when the list was built.
    /// </summary>
    static Loc04States Record => Progress.Loc04;
}

namespace Brambleworks.Playtest;

/// <summary>Location 3 from the beetles' lights to the computer's farewell, with the cabin's puzzle and every berry.</summary>
public sealed class Loc03Walkthrough() : Walkthrough(3)
{
    public override IReadOnlyList<Goal> Goals { get; } =
    [
        .. Bring("ci_cleat", "Q301"),
        .. Bring("ci_lamp_red", "Q302"),
        .. Bring("ci_lamp_green", "Q302"),
        .. Bring("ci_metal_wheel", "Q304"),
        .. Bring("ci_belt", "Q304"),
        .. Bring("ci_plank", "Q303"),
        .. Bring("ci_bridge_nail", "Q313"),
        Solve(Loc03MGManager.DoorCode, Areas.A, () => Loc03HouseDoor.Instance.button, Loc03Solvers.DoorCode),
        Solve(
            Loc03MGManager.WeatherStation, Areas.B, () => Loc03WeatherStation.Instance.Node, Loc03Solvers.WeatherStation,
            KeyIsUncovered),
        new("take the spiral key", () => Record.mg04Done, TakeKey),
        Use("ci_spiral_key", "Q312"),
        .. Bring("ci_plastic", "Q306"),
        Take("Q307"),
        .. Bring("ci_map", "Q307"),
        .. Bring("ci_glue", "Q315"),
        Solve(Loc03MGManager.CapsuleBoard, Areas.B, () => Loc03Capsule.Instance.capsuleDoor, Loc03Solvers.CapsuleBoard),
        .. Bring("ci_helmet", "Q308"),
        Click("read the computer's screen", Areas.D, "computer", () => Step("Q309").takenStatus || Record.Q309Done),
        .. Bring("ci_fuel", "Q309"),
        Take("Q310"),
        .. Bring("ci_hammer", "Q310"),
        .. Bring("ci_barometer_arrow", "Q314"),
        Take("Q311"),
        .. Bring("ci_weather", "Q311"),
        Solve(Loc03MGManager.CabinJigsaw, Areas.A, () => Loc03Cabin.Instance.Node, Loc03Solvers.CabinJigsaw),
        CollectBerries(),
        Solve(Loc03MGManager.ControlPanel, Areas.D, () => Loc03ControlPanel.Instance.Node, Loc03Solvers.ControlPanel),
    ];

    /// <summary>From the record and not the scene, which the ending leaves.</summary>
    public override bool IsEnding => Record is { costume: true, engine: true, barometr: true, controlPanel: true };

    public override IReadOnlyList<string> ShutsAgain { get; } = ["AreaB/smallCupboard"];

    static Loc03States Record => Progress.Loc03;

    /// <summary>A station closed before its key was taken opens on the key, which is taken, or can be picked up.</summary>
    static void TakeKey(Explorer explorer)
    {
        // Going there lets a station that is still open on its key finish by itself.
        explorer.GoTo(Areas.B);
        if (Record.mg04Done)
            return;
        explorer.OpenPuzzle(Loc03WeatherStation.Instance.Node);
        var station = MiniGameManager.Instance.activeMG!.Require<Loc03MG04>();
        if (!explorer.Robot.Happens(() => Record.mg04Done, patience: 1.5f))
            explorer.Robot.Click(station.reward);
    }

    /// <summary>The station's screen takes its key a moment after the solve.</summary>
    static bool KeyIsUncovered() => Record.mg04Done || MiniGameManager.Instance.IsWaiting(Loc03MGManager.WeatherStation);
}

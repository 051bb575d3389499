namespace Brambleworks.Playtest;

/// <summary>Location 7 from the cotton reel to the boiler's jar, with every puzzle and every berry.</summary>
public sealed class Loc07Walkthrough() : Walkthrough(7)
{
    public override IReadOnlyList<Goal> Goals { get; } =
    [
        .. Bring("ci_7_scissors", "Q704"),
        .. Bring("ci_7_folk", "Q703"),
        Solve(Loc07MGManager.CandyJump, Areas.A, () => Loc07CandyVase.Instance.mgLoader, Loc07Solvers.CandyJump),
        Use("ci_7_candy", "Q702"),
        Click("take the honey", Areas.A, "bottle", () => Record.honeyBottle),
        Use("ci_7_honey_bottle", "Q705"),
        Take("Q701"),
        .. Bring("ci_7_ladle_hand", "Q701"),
        Take("Q706"),
        .. Bring("ci_7_hammer", "Q706"),
        .. Bring("ci_7_toster_button", "Q709"),
        .. Bring("ci_7_tost", "Q707"),
        Solve(Loc07MGManager.CupsLock, Areas.B, () => Loc07Cups.Instance.Node, Loc07Solvers.CupsLock),
        .. Bring("ci_7_bone", "Q708"),
        .. Bring("ci_7_tube", "Q708"),
        .. Bring("ci_7_bung", "Q711"),
        .. Bring("ci_7_spoon", "Q711_2"),
        Take("Q710"),
        .. Bring("ci_7_handler", "Q710"),
        .. Bring("ci_7_gear", "Q710"),
        .. Bring("ci_7_skimmer", "Q712"),
        .. Bring("ci_7_elastic", "Q713"),
        .. Bring("ci_7_weight", "Q714"),
        .. Bring("ci_7_shovel", "Q714"),
        Solve(Loc07MGManager.KnifeRack, Areas.C, () => Loc07GarlicPressor.Instance.knifes, Loc07Solvers.KnifeRack),
        Use("ci_7_knife", "Q716"),
        AfterMotion(Collect("ci_7_garlic_pressor"), () => Loc07GarlicPressor.Instance.Node),
        Use("ci_7_garlic_pressor", "Q715"),
        .. Bring("ci_7_pasta", "Q718"),
        Take("Q717"),
        .. Bring("ci_7_sucker", "Q717"),
        .. Bring("ci_7_ribbon", "Q717_2"),
        Solve(Loc07MGManager.Levers, Areas.D, () => Loc07IceCreamMachine.Instance.mgLoader, Loc07Solvers.Levers),
        .. Bring("ci_7_alcohol", "Q719"),
        .. Bring("ci_7_candle", "Q719"),
        CollectBerries(),
        .. Bring("ci_7_sugar", "Q720"),
        .. Bring("ci_7_cup2", "Q720"),
        new("click the jar three times", () => Loc07BoilingMachine.IsJarTaken, ClickTheJar),
    ];

    /// <summary>From the profile and not the scene, which the ending leaves.</summary>
    public override bool IsEnding => Loc07BoilingMachine.IsJarTaken;

    static Loc07States Record => Progress.Loc07;

    /// <summary>Three clicks in a row, since a reload between them starts the count again.</summary>
    static void ClickTheJar(Explorer explorer)
    {
        var jar = explorer.In(Areas.D, "jar");
        explorer.Robot.WaitUntil(() => jar.IsShown, what: "the jar to come out");
        for (var clicks = 0; clicks < 3 && !Loc07BoilingMachine.IsJarTaken && jar.IsShown; clicks++)
            explorer.Click(jar);
    }

    /// <summary>A goal that waits, as a player would, for a thing to finish moving out of the way.</summary>
    static Goal AfterMotion(Goal goal, Func<Node> moving) => goal with
    {
        Act = explorer =>
        {
            explorer.Robot.WaitUntil(() => !moving().Animate().IsMoving, what: $"{moving()} to come to rest");
            goal.Act(explorer);
        },
    };
}

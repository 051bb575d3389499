namespace Brambleworks.Playtest;

/// <summary>Location 5 from the painted booth to the robot girl's heart, with every puzzle and every berry.</summary>
public sealed class Loc05Walkthrough() : Walkthrough(5)
{
    public override IReadOnlyList<Goal> Goals { get; } =
    [
        Take("Q502"),
        .. Bring("ci_worm", "Q502"),
        .. Bring("ci_gem", "Q503"),
        Solve(Loc05MGManager.SphinxJigsaw, Areas.A, () => Loc05Sphinx.Instance.Node, Loc05Solvers.SphinxJigsaw),
        .. Bring("ci_5_key", "Q501"),
        .. Bring("ci_toy_hand", "Q508"),
        Solve(Loc05MGManager.RingTower, Areas.B, () => Loc05Toy.Instance.mgButton, Loc05Solvers.RingTower),
        .. Bring("ci_magic_ball", "Q507"),
        .. Bring("ci_5_coin", "Q509"),
        AfterMotion(Collect("ci_block"), () => Loc05FortuneTeller.Instance.Node),
        Use("ci_block", "Q504"),
        Take("Q505"),
        .. Bring("ci_seven", "Q505"),
        .. Bring("ci_5_lever", "Q505_2"),
        .. Bring("ci_5_card", "Q506"),
        .. Bring("ci_note", "Q514"),
        Solve(Loc05MGManager.DancerLock, Areas.C, () => Loc05TinyDancer.Instance.capsule, Loc05Solvers.DancerLock),
        Solve(Loc05MGManager.EnergyButtons, Areas.D, () => Loc05EnergyContainers.Instance.panel, Loc05Solvers.EnergyButtons),
        .. Bring("ci_robot_hand", "Q512"),
        .. Bring("ci_tiny_dancer", "Q513"),
        .. Bring("ci_5_rope", "Q515"),
        .. Bring("ci_5_lamp", "Q516"),
        CollectBerries(),
        Click("pull the robot girl's lever", Areas.D, "girlLever", () => Record.Q510Done),
        Solve(Loc05MGManager.Jukebox, Areas.C, () => Loc05Jukebox.Instance.mgButton, Loc05Solvers.Jukebox),
        .. Bring("ci_heart", "Q511"),
    ];

    /// <summary>From the record and not the scene, which the ending leaves.</summary>
    public override bool IsEnding => Record.Q511Done;

    static Loc05States Record => Progress.Loc05;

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

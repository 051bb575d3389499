/*
 * Lists the goals that play location 6 in order, pairing each puzzle with the node that opens it
 * and its method in Loc06Solvers. Conditions read Record, while Scenery finds nodes by name in an
 * area and throws a PlaytestFailure if the area or the node is absent. The berries come before the
 * bag and the box, because those two clicks together make IsEnding true and the ending leaves the
 * scene.
 */
namespace Brambleworks.Playtest;

/// <summary>Location 6 from the leaning vase to the mouse's machine part, with all five puzzles and every berry.</summary>
public sealed class Loc06Walkthrough() : Walkthrough(6)
{
    /// <summary>
    /// The list is built once, with the walkthrough itself, so nodes and conditions are passed as
    /// lambdas and looked up only when a goal calls them.
    /// </summary>
    public override IReadOnlyList<Goal> Goals { get; } =
    [
        Take("Q604"),
        .. Bring("ci_6_prop", "Q604"),
        Take("Q602"),
        .. Bring("ci_roll", "Q602"),
        .. Bring("ci_6_number", "Q603"),
        .. Bring("ci_filter", "Q606"),
        Solve(Loc06MGManager.WaterMeasures, Areas.A, () => Loc06River.Instance.pump, Loc06Solvers.WaterMeasures),
        Solve(Loc06MGManager.TileBoard, Areas.B, () => Loc06Table.Instance.table, Loc06Solvers.TileBoard),
        .. Bring("ci_6_valve", "Q611"),
        Take("Q617"),
        .. Bring("ci_6_card", "Q617"),
        Solve(Loc06MGManager.CardIndex, Areas.A, () => Loc06Books.Instance.mgLoader, Loc06Solvers.CardIndex),
        Take("Q605"),
        .. Bring("ci_6_mounting_tool", "Q605"),
        .. Bring("ci_6_key", "Q607"),
        Take("Q609"),
        .. Bring("ci_6_bag", "Q609"),
        .. Bring("ci_6_seed", "Q609_2"),
        .. Bring("ci_6_water_bucket", "Q610"),
        .. Bring("ci_6_flowers", "Q608"),
        Collect("ci_6_brum_part"),
        Collect("ci_6_stick"),
        Use("ci_brum", "Q613"),
        Solve(Loc06MGManager.SpiderBoard, Areas.D, () => Scenery(Areas.D, "flowerBoard"), Loc06Solvers.SpiderBoard),
        Solve(Loc06MGManager.Strongbox, Areas.C, () => Scenery(Areas.C, "strongbox"), Loc06Solvers.Strongbox),
        CollectBerries(),
        Click("move the bag", Areas.D, "bag", () => Record.Q614Done),
        Click("move the box", Areas.D, "box", () => Record.Q615Done),
    ];

    /// <summary>From the record and not the scene, which the ending leaves.</summary>
    public override bool IsEnding => Record is { Q614Done: true, Q615Done: true };

    /// <summary>
    /// Read anew at each use, so a lambda in Goals does not hold on to an older record.
    /// </summary>
    static Loc06States Record => Progress.Loc06;

    /// <summary>A thing of an area that no object of the location holds.</summary>
    static Node Scenery(int area, string name) =>
        LocSmoothCamera2D.Instance.GetArea(Areas.NameOf(area))?.Find(name)
            ?? throw new PlaytestFailure($"{Areas.NameOf(area)} has no \"{name}\"");
}

namespace Brambleworks.Game.Tests.Locations;

/// <summary>Whatever play has changed in a location is there again after a quit, and comes back without being played.</summary>
public sealed class ReloadTests : EveryLocationTest
{
    /// <summary>Longer than any bubble, puff of smoke or chain of events short of the ending.</summary>
    const float SettleSeconds = 12;

    /// <summary>After a view is first shown, when every object in it has restored itself.</summary>
    const float FirstLookSeconds = 0.2f;

    /// <summary>Between two looks at a pose.</summary>
    const float GlanceSeconds = 0.1f;

    [Theory, MemberData(nameof(Locations))]
    public void After_each_action_a_reloaded_scene_shows_what_the_live_one_did(string location)
    {
        var walkthrough = WalkthroughOf(location);
        using var robot = Verbs.RobotAt(walkthrough);
        var walk = new Walk(robot, walkthrough);
        List<string> differences = [];

        while (walk.Enter() && walk.Act() is { } goal)
        {
            // A relaunch during the tutorial is meant to start the profile over.
            if (GameManager.Instance.GetTutorialStatus() || Settle() is not { } live)
                continue;
            robot.Relaunch();
            HashSet<string> movingAtFirst = [];
            var reloaded = Settle(movingAtFirst) ?? throw robot.Failure("the relaunch left the location");
            Report(live.Sights.Except(reloaded.Sights), "only live");
            Report(reloaded.Sights.Except(live.Sights), "only reloaded");
            Report(movingAtFirst.Except(live.Moving), "moves on reload, and was at rest live");

            void Report<T>(IEnumerable<T> found, string what) =>
                differences.AddRange(found.Select(sight => $"after \"{goal.Name}\", {what}: {sight}"));
        }

        Assert.True(differences.Count == 0, string.Join('\n', differences.Take(30)));

        // Given a set, also notes in it what moves just after the scene, or a view in it, is first shown.
        Look? Settle(HashSet<string>? movingAtFirst = null)
        {
            if (!walk.Enter())
                return null;
            robot.MoveTo(Vector2.Zero);
            movingAtFirst?.UnionWith(Moving(robot, Views(robot).FindAll(view => view.IsShown)));
            robot.Wait(SettleSeconds);
            if (walkthrough.IsEnding || !walk.Enter())
                return null;
            var look = Pictures(robot, movingAtFirst);
            movingAtFirst?.RemoveWhere(ShutsAgain);
            look.Sights.RemoveAll(sight => ShutsAgain(sight.Node));
            look.Sights.AddRange(Strip());
            return look;
        }

        bool ShutsAgain(string node) => walkthrough.ShutsAgain.Any(node.StartsWith);
    }

    static List<Node> Views(Robot robot) =>
        robot.World.Root.Descendants().Where(node => node.Has<AreaManager>() || node.Has<Sublocation>()).ToList();

    /// <summary>Each piece of paint in the areas and close-ups, with its pose unless it is moving, and what moves.</summary>
    static Look Pictures(Robot robot, HashSet<string>? movingAtFirst)
    {
        var views = Views(robot);
        // What lies in a hidden view restores itself only when that is first shown.
        var hidden = views.FindAll(view => !view.Active);
        hidden.ForEach(view => view.Active = true);
        movingAtFirst?.UnionWith(Moving(robot, hidden));
        robot.Wait(1 - (movingAtFirst is null ? 0 : FirstLookSeconds + GlanceSeconds));
        var paint = Paint(views);
        var poses = paint.ConvertAll(Pose);
        var animated = Animated(views);
        robot.Wait(0.3f);
        var sights = paint.Zip(poses, (node, pose) => Seen.Of(node, pose == Pose(node) ? pose : Seen.Moving)).ToList();
        hidden.ForEach(view => view.Active = false);
        return new(sights, [.. sights.Where(sight => sight.Pose == Seen.Moving).Select(sight => sight.Node), .. animated]);
    }

    /// <summary>
    /// What moves, or is in the middle of a motion that has yet to show, a moment after its view is first shown. Poses
    /// are taken within the view, which may arrive with a motion of its own.
    /// </summary>
    static List<string> Moving(Robot robot, List<Node> views)
    {
        robot.Wait(FirstLookSeconds);
        var paint = views.SelectMany(view => Paint([view]).Select(node => (node, view))).ToList();
        var poses = paint.ConvertAll(PoseInView);
        var animated = Animated(views);
        robot.Wait(GlanceSeconds);
        return [.. paint.Where((seen, i) => seen.node.IsAlive && poses[i] != PoseInView(seen)).Select(seen => $"{seen.node}"), .. animated];

        static string PoseInView((Node Node, Node View) seen) =>
            seen.Node.Nearest<IdleMotion>() is not null ? "idling"
            : Matrix3x2.Invert(seen.View.WorldMatrix, out var toView)
                && seen.Node.Frame.Transformed(seen.Node.WorldMatrix * toView) is var frame
                ? $"{Round(frame.Min)} {Round(frame.Max)} {seen.Node.Opacity:0.0}"
                : "folded flat";
    }

    static List<Node> Paint(List<Node> views) =>
        views.SelectMany(view => view.Descendants()).Where(node => node.IsShown && node.Has<Image>()).ToList();

    static List<string> Animated(List<Node> views) =>
        [.. views.SelectMany(view => view.Descendants()).Where(node => node.IsShown && node.Get<Animator>() is { IsMoving: true }).Select(node => $"{node}")];

    static string Pose(Node node) => node.Nearest<IdleMotion>() is not null
        ? "idling"
        : $"at {Round(node.WorldFrame.Min)} to {Round(node.WorldFrame.Max)}, opacity {node.Opacity:0.0}";

    /// <summary>Pictures lie on whole and half units, so the cut is made where no rounding error can tip it.</summary>
    static Vector2 Round(Vector2 point) => Vector2.Truncate(point + new Vector2(0.13f)) + Vector2.Zero;

    static IEnumerable<Seen> Strip() => InventoryListManager.Instance.Node.All<InventoryWindow>().Select(window =>
        new Seen(window.inventoryWindowItemName, $"held, {window.State}, \"{window.amount.Text}\"", $"{window.hintPicture.Sprite?.Id}"));

    /// <summary>A scene as the player sees it, and the names of what in it is moving.</summary>
    sealed record Look(List<Seen> Sights, HashSet<string> Moving);

    /// <summary>A node as the player sees it: its picture, and where it rests or that it moves.</summary>
    sealed record Seen(string Node, string Picture, string Pose)
    {
        public const string Moving = "moving";

        public static Seen Of(Node node, string pose) => new($"{node}", $"{node.Require<Image>().Sprite?.Id}", pose);

        public override string ToString() => $"{Node} {Picture} {Pose}";
    }
}

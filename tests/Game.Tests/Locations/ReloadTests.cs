namespace Brambleworks.Game.Tests.Locations;

/// <summary>Whatever play has changed in a location is there again after a quit.</summary>
public sealed class ReloadTests : EveryLocationTest
{
    /// <summary>Longer than any bubble, puff of smoke or chain of events short of the ending.</summary>
    const float SettleSeconds = 12;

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
            var reloaded = Settle() ?? throw robot.Failure("the relaunch left the location");
            differences.AddRange(live.Except(reloaded).Select(sight => $"after \"{goal.Name}\", only live: {sight}"));
            differences.AddRange(reloaded.Except(live).Select(sight => $"after \"{goal.Name}\", only reloaded: {sight}"));
        }

        Assert.True(differences.Count == 0, string.Join('\n', differences.Take(30)));

        List<string>? Settle()
        {
            if (!walk.Enter())
                return null;
            robot.MoveTo(Vector2.Zero);
            robot.Wait(SettleSeconds);
            if (walkthrough.IsEnding || !walk.Enter())
                return null;
            return [.. Pictures(robot).Where(sight => !walkthrough.ShutsAgain.Any(sight.StartsWith)), .. Strip()];
        }
    }

    /// <summary>Each piece of paint in the areas and close-ups, with its pose unless it is moving.</summary>
    static List<string> Pictures(Robot robot)
    {
        var root = robot.World.Root;
        var views = root.Descendants().Where(node => node.Has<AreaManager>() || node.Has<Sublocation>()).ToList();
        // What lies in a hidden view restores itself only when that is first shown.
        var hidden = views.FindAll(view => !view.Active);
        hidden.ForEach(view => view.Active = true);
        robot.Wait(1);
        var paint = views.SelectMany(view => view.Descendants()).Where(node => node.IsShown && node.Has<Image>()).ToList();
        var poses = paint.ConvertAll(Pose);
        robot.Wait(0.3f);
        var sights = paint
            .Zip(poses, (node, pose) => $"{node} {node.Require<Image>().Sprite?.Id} {(pose == Pose(node) ? pose : "moving")}")
            .ToList();
        hidden.ForEach(view => view.Active = false);
        return sights;
    }

    static string Pose(Node node) => node.Nearest<IdleMotion>() is not null
        ? "idling"
        : $"at {Round(node.WorldFrame.Min)} to {Round(node.WorldFrame.Max)}, opacity {node.Opacity:0.0}";

    /// <summary>Pictures lie on whole and half units, so the cut is made where no rounding error can tip it.</summary>
    static Vector2 Round(Vector2 point) => Vector2.Truncate(point + new Vector2(0.13f)) + Vector2.Zero;

    static IEnumerable<string> Strip() => InventoryListManager.Instance.Node.All<InventoryWindow>().Select(window =>
        $"{window.inventoryWindowItemName} held, {window.State}, \"{window.amount.Text}\", {window.hintPicture.Sprite?.Id}");
}

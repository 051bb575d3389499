namespace Brambleworks.Game.Tests.Locations;

/// <summary>
/// A location holds less of what lies far off. Whatever play shows must still be held near, or it would be drawn blurred,
/// and a puzzle that has closed is let go.
/// </summary>
public sealed class HeldPicturesTests : EveryLocationTest
{
    [Theory, MemberData(nameof(Locations))]
    public void What_play_shows_is_held_near_and_a_closed_puzzle_is_let_go(string location)
    {
        var walkthrough = WalkthroughOf(location);
        var held = new HeldPictures();
        using var robot = Verbs.RobotAt(walkthrough, machine: setup => setup with { Textures = held });
        var walk = new Walk(robot, walkthrough);
        var (puzzlesClosed, farSeen) = (0, false);
        walk.Acted += _ =>
        {
            if (walk.IsOver || robot.Scene != location)
                return;
            var folder = $"Locations/{location}";
            Assert.Equal(Keeping.Near, held[$"{folder}/{LocSmoothCamera2D.Instance.currentArea}"]);
            if (HiddenPanelsManager.Instance.target is { } closeUp)
                Assert.Equal(Keeping.Near, held[$"{folder}/CloseUps/{closeUp.Name}"]);
            farSeen |= held.Paths.Any(path => held[path] == Keeping.Far);

            var puzzles = MiniGameManager.Instance;
            foreach (var puzzle in held.Paths.Where(path => path.StartsWith("MiniGames/Loc", StringComparison.Ordinal)))
            {
                var isOpen = puzzles.loading || puzzle.EndsWith($"/{puzzles.activeMG?.Name}", StringComparison.Ordinal);
                Assert.Equal(isOpen ? Keeping.Near : Keeping.Gone, held[puzzle]);
                puzzlesClosed += isOpen ? 0 : 1;
            }
        };
        walk.Finish();

        Assert.True(farSeen, "nothing was ever held far");
        Assert.True(puzzlesClosed > 0, "no puzzle was seen closed");
    }
}

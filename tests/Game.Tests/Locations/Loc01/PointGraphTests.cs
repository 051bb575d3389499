/*
 * Tests the camera that moves between linked points, on a small graph that Build makes in place of
 * location 1. Requests, arrows and strokes all move the same rig, and visited collects the point
 * names that it reports. The constructor sets the tutorial and ladder flags before loading, since
 * strokes depend on the first and the way up on the second. Tests then change those flags while
 * the scene runs, and the rig must follow at once.
 */
namespace Brambleworks.Game.Tests.Locations;

/// <summary>Location 1's other camera, with its arrows and swipes, on a graph of A1 - A2 - B, C above B and D over A2.</summary>
public sealed class PointGraphTests : IDisposable
{
    static readonly Vector2 Bare = new(800, 300);

    readonly Robot robot = new(new() { Fixtures = blueprints => blueprints.ReplaceScene("Loc01", Build) });
    readonly List<string> visited = [];

    public PointGraphTests()
    {
        robot.Frames();
        Progress.Loc01.tutorial = Progress.Loc01.Q108Done = true;
        GameManager.Instance.LoadGameScene("Loc01");
        robot.Frames();
        // Subscribed after loading, so the starting point A1 is not counted as a visit.
        Rig.OnUpdateCameraPoint += (_, point) => visited.Add(point.Name);
    }

    static Loc01CameraTransitionController Rig => (Loc01CameraTransitionController)LocSmoothCamera2D.Instance;

    /// <summary>
    /// The order is fixed as left, right, up, down, whichever arrow appeared first.
    /// </summary>
    string Arrows =>
        string.Join(' ', ((string[])[Way.Left, Way.Right, Way.Up, Way.Down]).Where(way => robot.FindShown(way) is not null));

    public void Dispose() => robot.Dispose();

    /// <summary>
    /// Where a request ends depends on where it starts: AreaA is entered at A2 from B, but is A1
    /// for a rig already there. An unknown area such as Attic causes no hop.
    /// </summary>
    [Theory]
    [InlineData("AreaA", "AreaA", "A1")]
    [InlineData("AreaB", "AreaA", "A2")]
    [InlineData("AreaA", "AreaC", "B C")]
    [InlineData("AreaD", "AreaC", "A2 B C")]
    [InlineData("AreaC", "AreaD", "B A2 D")]
    [InlineData("AreaD", "AreaB", "A2 B")]
    [InlineData("AreaB", "Attic", "")]
    public void A_request_hops_through_the_areas_between_one_a_second(string from, string to, string hops)
    {
        Rig.GoToArea(from);
        robot.Wait(3);
        // The trip to the starting area has had three seconds to end, and its hops are dropped
        // here.
        visited.Clear();

        Rig.GoToArea(to);
        // The first hop is due at once and each further one a second later: for "A2 B C", one name
        // at 0 s, two at 1 s, three at 2 s. A shorter route must stay as it is, which rules out
        // extra hops.
        for (var second = 1; second <= 3; second++, robot.Wait(1))
            Assert.Equal(hops.Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(second), visited);

        Assert.Equal(to == "AreaD", Rig.IsAreaDGOActive);
        // B and C are 1800 apart and A2 and B 2900, so a rig left behind in the previous area is
        // too far away.
        Assert.True(Vector2.Distance(Rig.Node.Position, Rig.CurrentPoint.Node.WorldPosition) < 1000);
    }

    [Theory]
    [InlineData(false, "left", "B")]
    [InlineData(true, "left up", "C")]
    public void The_arrows_show_the_open_links_and_the_way_up_needs_the_ladder(bool ladder, string arrowsInB, string reached)
    {
        Progress.Loc01.Q108Done = ladder;
        Assert.Equal("right", Arrows);
        robot.Click(Way.Right);
        robot.Click(Way.Right);
        Assert.Equal(arrowsInB, Arrows);

        // Without the ladder this request leaves the rig in B; with it the rig reaches C.
        Rig.ChangeLocation(Areas.C);
        Assert.Equal(reached, Rig.CurrentPoint.Name);

        // An open window hides the arrows, whatever links are open.
        GameManager.Instance.windowStatus = true;
        robot.Frames();
        Assert.Equal("", Arrows);
    }

    /// <summary>
    /// A stroke to the left pulls the next point in from the right, so -60 leads to A2, and +60
    /// finds no link left of A1. Holding still for 0.3 s first is too slow, and (-45, 40), also
    /// about 60 long, is too slanted. Even -600 moves one link only.
    /// </summary>
    [Theory]
    [InlineData(-60, 0, 0, "A2")]
    [InlineData(60, 0, 0, "A1")]
    [InlineData(-60, 0, 0.3f, "A1")]
    [InlineData(-45, 40, 0, "A1")]
    [InlineData(-600, 0, 0, "A2")]
    public void A_quick_stroke_drags_the_scene_one_link(float dx, float dy, float dawdle, string reached)
    {
        robot.PressAt(Bare);
        robot.Wait(dawdle);
        robot.Stroke(Bare + new Vector2(dx, dy));
        robot.Release();

        Assert.Equal(reached, Rig.CurrentPoint.Name);
    }

    [Fact]
    public void Strokes_wait_for_the_tutorial_and_for_the_second_after_the_last_hop()
    {
        Progress.Loc01.tutorial = false;
        // This stroke would reach A2 if the tutorial were done; its absence from visited shows
        // that it was ignored.
        robot.DragBetween(Bare, Bare - Vector2.UnitX * 100);
        Progress.Loc01.tutorial = true;
        Rig.GoToArea("AreaC");
        // B is reached at once and C after 1 s, so this stroke comes half a second after the last
        // hop and is ignored. Half a second later the same stroke is accepted and leads down to B.
        robot.Wait(1.5f);
        robot.DragBetween(Bare, Bare + Vector2.UnitY * 100);
        Assert.Equal(["B", "C"], visited);

        robot.Wait(0.5f);
        robot.DragBetween(Bare, Bare + Vector2.UnitY * 100);
        Assert.Equal(["B", "C", "B"], visited);
    }

    static void Build()
    {
        var areas = Enumerable.Range(Areas.A, 4).Select(Areas.NameOf)
            .Select(name => new Node(name)
                .Add(new CameraTransitionArea { AreaName = name, AreaMusic = $"loc01_area_{name[^1]}_ambient" }))
            .ToList();
        var (a1, a2) = (Point("A1", -900, 0), Point("A2", 100, 0));
        // D gets no links below, so only a request by area name can lead there, never an arrow or
        // a stroke.
        var (b, c) = (Point("B", 3000, 0), Point("C", 3000, 1800));
        Point("D", 100, 0);
        (a1._right, a2._left, a2._right, b._left, b._up, c._down) = (a2, a1, b, a2, c, b);

        var rig = new Node("Rig");
        rig.Add(new Loc01CameraTransitionController(a1, areas) { _areaDGO = new Node("overlay") { Active = false } });
        var camera = Camera.Create(rig);
        var panel = new Node("arrows", HudBuilder.AddTo(camera));
        rig.Add(new LocCameraMoveUI
        {
            _root = panel,
            _btnLeft = Arrow(Way.Left),
            _btnRight = Arrow(Way.Right),
            _btnUp = Arrow(Way.Up),
            _btnDown = Arrow(Way.Down),
        });
        var swipes = rig.Add(new SwipeDetector());
        // The detector only reports swipes; without this binding no stroke would move the rig.
        swipes.OnSwipeDetected += swipes.ToArea;
        rig.Add(new AreaBlocks { blocks = [] });
        rig.Add(new LocContentManager());
        rig.Add(new Caterpillar { caterpillarIdle = new("idle"), caterpillarSpeak = new("speak"), caterpillarWin = new("win") });

        CameraTransitionPoint Point(string name, float x, float y)
        {
            // The first letter picks the area: 'A' gives 0 for both A1 and A2, 'C' gives 2. A name
            // must therefore begin with A to D.
            var area = areas[name[0] - 'A'];
            area.Points.Add(new Node(name, area.Node) { Position = new(x, y) }.Add(new CameraTransitionPoint { Area = area }));
            return area.Points[^1];
        }

        // Arrows are 150 apart and 100 wide, so no click can land on two.
        Node Arrow(string way) =>
            new(way, panel) { Position = new(panel.Children.Count * 150, 300), Frame = Box.Sized(100, 100) };
    }
}

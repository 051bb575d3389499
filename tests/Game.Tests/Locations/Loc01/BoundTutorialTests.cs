/*
 * Tries the tutorial by itself, in a scene where Build makes the bindings by hand. The constructor
 * starts the game and loads that scene, so each test begins at the first lesson. The tests then
 * click through the scene and compare Shown, the visible markers, and the saved tutorial flag.
 * Bare supplies location 1's map and managers but wires nothing, so a marker changes only through
 * what Build has connected.
 */
namespace Brambleworks.Game.Tests.Locations;

/// <summary><see cref="Loc01Tutorial"/>, bound to location 1's first area and nothing more of the location.</summary>
public sealed class BoundTutorialTests : IDisposable
{
    readonly Robot robot = new(new() { Fixtures = blueprints => blueprints.ReplaceScene("Loc01", Build) });

    public BoundTutorialTests()
    {
        robot.Frames();
        GameManager.Instance.LoadGameScene("Loc01");
        robot.Frames();
    }

    /// <summary>
    /// Gives names in child order, or an empty text when the parent node is not shown.
    /// </summary>
    string Shown =>
        string.Join(' ', robot.FindShown("stuff")?.Children.Where(node => node.IsShown).Select(node => node.Name) ?? []);

    public void Dispose() => robot.Dispose();

    [Fact]
    public void It_leads_from_the_stick_to_the_plug_and_is_gone_from_then_on()
    {
        (string Click, string Markers)[] lessons =
        [
            ("Q101_Stick", "wheelToPointer"), ("ci_point", "wheelToStick"), ("Q101_Stick", "pointerToCloset"),
            ("QG_ClosetDoor", ""), ("hintButton", "wheelToNail"), ("ci_nail", "wheelToStick"), ("zoomOut", "wheelToStick"),
        ];
        Assert.Equal("pointerToStick", Shown);
        // Each row is a click and the markers left after it. Zooming out changes nothing here:
        // wheelToStick is already up from taking the nail.
        foreach (var (click, markers) in lessons)
        {
            robot.Click(click);
            Assert.Equal((click, markers), (click, Shown));
        }
        robot.Click("ci_plug");
        Assert.Equal((true, ""), (Progress.Loc01.tutorial, Shown));

        // The flag is now set, so loading the scene again must leave no tutorial instance behind.
        robot.World.Scenes.Load("Loc01");
        robot.Frames();
        Assert.Null(Loc01Tutorial.InstanceOrNull);
    }

    [Fact]
    public void While_it_is_disabled_its_bindings_do_nothing()
    {
        // The three clicks would otherwise move the lessons on and set the flag; the first marker
        // must still stand.
        Loc01Tutorial.Instance.Enabled = false;

        robot.Click("Q101_Stick");
        robot.Click("QG_ClosetDoor");
        robot.Click("ci_plug");

        Assert.Equal((false, "pointerToStick"), (Progress.Loc01.tutorial, Shown));
    }

    static void Build()
    {
        // The script is made before the scene so that its OnQuestDone can be bound below, once the
        // tutorial exists.
        var firstStep = new FirstStep();
        var scene = new LocationScene(new Bare(firstStep));
        var (area, stuff) = (scene.A, new Node("stuff"));
        var tutorial = LocationScene.AddSystem(new Loc01Tutorial
        {
            stick = area["stick"],
            nail = area["ci_nail"],
            pointer = area["ci_point"],
            tutorialStuff = stuff,
            pointerToCloset = Marker("pointerToCloset"),
            pointerToStick = Marker("pointerToStick"),
            wheelToStick = Marker("wheelToStick"),
            wheelToNail = Marker("wheelToNail"),
            wheelToPointer = Marker("wheelToPointer"),
        });
        firstStep.OnQuestDone += _ => tutorial.PointToClosetDoor();
        scene.AddGiver(area["stick"]);
        LocationScene.AddSlot(area["stick"]);
        scene.AddGiver(area["closet"]).Node.OnClick(tutorial.OpenCloset);
        // The object that the hint was used at is ignored: a hint used at any object counts for
        // this lesson.
        scene.Hud.All<HintManager>().Single().OnHintUsedAtObject += _ => tutorial.TargetNail();
        new Node("zoomOut", scene.Hud) { Position = new(0, 400), Frame = Box.Sized(100, 100) }
            .OnClick(() => TouchCamera.Instance.MoveToPosition(Vector2.Zero, 0.1f, zoomIn: false));
        Piece("ci_point").OnTaken += tutorial.TakePointerArrow;
        Piece("ci_nail").OnTaken += tutorial.TakeNail;
        Piece("ci_plug").OnTaken += tutorial.TakePlug;
        // These two start switched off, unlike the plug, which can be taken ahead of the lessons.
        Piece("ci_point").Enabled = Piece("ci_nail").Enabled = false;

        CollectableItem Piece(string name) => area[name].Require<CollectableItem>();

        // Markers start inactive, so one that shows has been switched on since.
        Node Marker(string name) => new(name, stuff) { Active = false };
    }

    /// <summary>Location 1's pictures and systems, with a script of one step and none of the location's own wiring.</summary>
    sealed class Bare(QuestScript script) : Location(1, Launch.Locations[0].Map)
    {
        public override LocationManager CreateManager() => new Loc01Manager();

        public override HiddenPanelsManager CreatePanels() => new Loc01HiddenPanelsManager();

        public override QuestScript CreateScript() => script;

        public override MiniGameManager CreatePuzzles() => new Loc01MGManager();

        public override AreaCamera CreateCamera() => new Loc01SmoothCamera2D();

        protected override void Wire(LocationScene scene) { }

        protected override void AddPuzzles(Blueprints blueprints) { }
    }

    sealed class FirstStep : QuestScript
    {
        /// <summary>
        /// Using the point on Q101 has to lead on to Q101_2, the step after it, or the script would
        /// stop there.
        /// </summary>
        public FirstStep() => On("Q101", "ci_point", () => Take("Q101_2"));
    }
}

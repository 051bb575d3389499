namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>
/// Location 3's puzzles on a bench: its manager of puzzles in a scene of their own, whose script counts what each puzzle
/// does to the location, beside the three things that show the location's wheels. The puzzles' sounds are lent by
/// location 2's computer.
/// </summary>
public abstract class Loc03PuzzleTest : Core.CoreTest
{
    protected const string Scene = "Loc03";

    const string Lender = "loc02_mg05";

    static readonly (int Number, string[] Sounds)[] Sounds =
    [
        (1, ["click_on", "click", "error", "win", "ambient"]),
        (2, ["click_on", "click", "place", "win", "ambient"]),
        (3, ["click_on", "click", "win", "ambient"]),
        (4, ["click_on", "click", "win", "ambient"]),
        (5, ["click_on", "click", "win", "ambient"]),
    ];

    protected Loc03PuzzleTest()
    {
        Pictures[$"InventoryItems/{Scene}/{Loc03MG04.Item}"] = "Prefabs/CloseButton";
        var lent = Sounds.SelectMany(puzzle => puzzle.Sounds.Select(sound =>
            $"""<sound id="{new MiniGameId(3, puzzle.Number).Key(sound)}" name="{Lender}_{(sound == "place" ? "click" : sound)}" />"""));
        Texts["Data/Sounds"] = ContentFolder.Baked.FindText("Data/Sounds")!
            .Replace("</sounds_list>", string.Concat(lent) + "</sounds_list>", StringComparison.Ordinal);
        Texts["Data/InventoryItems"] = $"""
            <inventory_items>
              <item id="{Loc03MG04.Item}" name="{Loc03MG04.Item}" translate="" hint="" totalAmount="1" returnAfterDrop="true"
                    takenStatus="false" collected="false" status="unactive" location="{Scene}" questID="" />
            </inventory_items>
            """;
        Texts["Data/Quests"] = $"""
            <quests>
              {Step("Q306", "")} {Step("Q309", "")} {Step("Q311", "")} {Step(SpiralKeyStep, Loc03MG04.Item)}
            </quests>
            """;
    }

    /// <summary>The step that asks for the weather station's key.</summary>
    protected const string SpiralKeyStep = "Q312";

    protected static Node? Screen => MiniGameManager.Instance.activeMG;

    protected static (int Won, int Skipped) Counts =>
        (SaveManager.Instance.GetInt("MG Done Count"), SaveManager.Instance.GetInt("MG Skip Count"));

    /// <summary>How often each puzzle's outcome on the location has run, by the puzzle's number.</summary>
    protected static IReadOnlyDictionary<int, int> Outcomes => ((BenchScript)QuestScript.Instance).Outcomes;

    /// <summary>The wheels of the capsule, the computer and the barometer.</summary>
    protected static bool[] Wheels =>
        [Loc03Capsule.Instance.wheel.Active, Loc03Computer.Instance.wheel.Active, L3Barometr.Instance.wheel.Active];

    protected void Enter()
    {
        StoreProfiles(At(Scene));
        Start();
        LoadBench();
    }

    protected void LoadBench()
    {
        Game.LoadSceneImmediate(Scene);
        Robot.WaitForScene(Scene);
        Robot.Wait(1);
    }

    protected T Open<T>(int number) where T : MiniGameBase
    {
        MiniGameManager.Instance.LoadMG(number);
        Robot.Wait(0.5f);
        return Screen!.Require<T>();
    }

    /// <summary>Waits for the skip button, and presses it.</summary>
    protected void SkipByHand()
    {
        Robot.Wait(60);
        Robot.Click("skipButton");
    }

    protected override void AddFixtures(Blueprints blueprints)
    {
        blueprints.ReplaceScene(Scene, Bench);
        if (!Brambleworks.Game.Launch.Locations.Any(location => location.Number == 3))
            Loc03MGManager.AddTo(blueprints);
    }

    static string Step(string id, string items) => $"""
        <quest id="{id}" name="{id}" items="{items}" location="{Scene}" takenStatus="false" doneStatus="false"
               invStatus="active" automatic="true" questPrev="" slots="" />
        """;

    static void Bench()
    {
        LocationScene.AddSystem(new BenchManager());
        LocationScene.AddSystem(new AreaBlocks { blocks = [] });
        LocationScene.AddSystem(new LocContentManager { collectables = [], questObjects = [] });
        _ = new Node("Canvas") { Tag = "Canvas", Depth = Depths.Canvas };
        Node[] areas = [.. "ABCD".Select((area, index) => new Node($"Area{area}") { Position = new Vector2(index * 3000, 0) })];

        var rig = new Node("Rig");
        var camera = Camera.Create(rig);
        camera.Node.Add(new TouchCamera());
        var benchCamera = new BenchCamera();
        benchCamera.Aim(3, new AreaMap(b: new(1, 0), c: new(2, 0), d: new(3, 0)), areas[0], areas[1], areas[2], areas[3]);
        rig.Add(benchCamera);
        _ = new Node("HiddenPanels", camera.Overlay) { Depth = Depths.Panels }.Add(new BenchPanels());
        HudBuilder.AddTo(camera);

        LocationScene.AddSystem(new BenchScript());
        LocationScene.AddSystem(new Loc03MGManager());
        var workshop = areas[1];
        Node Part(string name) => new(name, workshop) { Active = false };
        Part("capsule").Add(new Loc03Capsule
        {
            mgPointer = Part("capsulePointer"),
            lightsBlue = Part("lightsBlue"),
            lightsYellow = Part("lightsYellow"),
            capsuleDoor = Part("capsuleDoor"),
            wheel = Part("capsuleWheel"),
            doorPatch = Part("doorPatch"),
            doorSealed = Part("doorSealed"),
        }).Node.Active = true;
        Part("computer").Add(new Loc03Computer { wheel = Part("computerWheel") }).Node.Active = true;
        Part("barometer").Add(new L3Barometr { arrowGO = Part("arrow"), wheel = Part("barometerWheel") }).Node.Active = true;
    }

    sealed class BenchManager() : LocationManager(3)
    {
        protected override void StartMusic(SoundManager sound) { }
    }

    sealed class BenchPanels() : HiddenPanelsManager();

    sealed class BenchCamera : AreaCamera
    {
        protected override void PlayAmbient(int index) { }
    }

    sealed class BenchScript : QuestScript
    {
        public BenchScript()
        {
            foreach (var puzzle in Enumerable.Range(1, 5))
                OnPuzzle(puzzle, () => Outcomes[puzzle] = Outcomes.GetValueOrDefault(puzzle) + 1);
        }

        public Dictionary<int, int> Outcomes { get; } = [];
    }
}

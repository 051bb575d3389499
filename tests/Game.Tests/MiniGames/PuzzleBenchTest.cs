namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>
/// A location's puzzles on a bench: its manager of puzzles in a scene of their own, whose script counts what each puzzle
/// does to the location. The location's own objects and steps are not there, except what a bench furnishes.
/// </summary>
/// <param name="puzzles">The numbers of the location's puzzles.</param>
public abstract class PuzzleBenchTest<TPuzzles>(int location, IReadOnlyList<int> puzzles, Action<Blueprints> addPuzzles)
    : Core.CoreTest where TPuzzles : MiniGameManager, new()
{
    protected string Scene { get; } = $"Loc{location:00}";

    protected static Node? Screen => MiniGameManager.Instance.activeMG;

    protected static (int Won, int Skipped) Counts =>
        (SaveManager.Instance.GetInt("MG Done Count"), SaveManager.Instance.GetInt("MG Skip Count"));

    /// <summary>How often each puzzle's outcome on the location has run, by the puzzle's number.</summary>
    protected static IReadOnlyDictionary<int, int> Outcomes => ((BenchScript)QuestScript.Instance).Outcomes;

    protected void Enter()
    {
        StoreProfiles(At(Scene));
        Start();
        LoadBench();
    }

    /// <summary>A game controller, plugged in once the game has started.</summary>
    protected Thumbs Pad => field ??= new Thumbs(Robot);

    /// <summary>Enters the bench with a controller in hand, its cursor woken by a shoulder button.</summary>
    protected void EnterWithPad()
    {
        StoreProfiles(At(Scene));
        Start();
        Pad.Press(ControllerButton.LeftShoulder);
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

    /// <summary>The clips started since the screen opened, by name.</summary>
    protected IEnumerable<string> Heard(int since) => Played.Skip(since).Select(clip => Path.GetFileNameWithoutExtension(clip.Name));

    protected void WithController() => Texts["Data/Settings"] = ContentFolder.Baked.FindText("Data/Settings")!
        .Replace("<ControllerLayer>false", "<ControllerLayer>true", StringComparison.Ordinal);

    /// <summary>
    /// Finishes a puzzle by its solver or by the skip button; then another win, another skip and the skip button are all
    /// too late: it counts once, changes the location once, closes after its delay and does not open again.
    /// </summary>
    protected void FinishesOnce(int number, bool skip, Action<Robot> solve, float delay)
    {
        Enter();
        var puzzle = Open<MiniGameBase>(number);
        var (reports, finishedAt, closedAt) = (0, 0.0, -1.0);
        Game.OnMiniGameComplete += _ => (reports, finishedAt) = (reports + 1, Robot.World.Clock.Time);
        Robot.Stepped += () => closedAt = closedAt < 0 && Screen is null ? Robot.World.Clock.Time : closedAt;

        if (skip)
            SkipByHand();
        else
            solve(Robot);
        Assert.True(puzzle.IsFinished);
        puzzle.Win();
        puzzle.Skip();
        SkipMG.InstanceOrNull?.Skip();
        Robot.WaitUntil(() => Screen is null, patience: delay + 0.1f);

        Assert.InRange(closedAt - finishedAt, delay - 0.05, delay + 0.05);
        Assert.Equal((skip ? (0, 1) : (1, 0), 1, 1), (Counts, reports, Outcomes[number]));
        Assert.True(ProfileManager.Instance.GetLocationState(Scene)!.IsMiniGameDone(number));
        MiniGameManager.Instance.LoadMG(number);
        Robot.Wait(0.5f);
        Assert.Null(Screen);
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
        if (!Brambleworks.Game.Launch.Locations.Any(built => built.Number == location))
            addPuzzles(blueprints);
    }

    /// <summary>What else the bench holds, once its puzzles are there.</summary>
    protected virtual void Furnish(IReadOnlyList<Node> areas) { }

    void Bench()
    {
        LocationScene.AddSystem(new BenchManager(location));
        LocationScene.AddSystem(new AreaBlocks { blocks = [] });
        LocationScene.AddSystem(new LocContentManager { collectables = [], questObjects = [] });
        _ = new Node("Canvas") { Tag = "Canvas", Depth = Depths.Canvas };
        Node[] areas = [.. "ABCD".Select((area, index) => new Node($"Area{area}") { Position = new Vector2(index * 3000, 0) })];

        var rig = new Node("Rig");
        var camera = Camera.Create(rig);
        camera.Node.Add(new TouchCamera());
        var benchCamera = new BenchCamera();
        benchCamera.Aim(location, new AreaMap(b: new(1, 0), c: new(2, 0), d: new(3, 0)), areas[0], areas[1], areas[2], areas[3]);
        rig.Add(benchCamera);
        _ = new Node("HiddenPanels", camera.Overlay) { Depth = Depths.Panels }.Add(new BenchPanels());
        HudBuilder.AddTo(camera);

        LocationScene.AddSystem(new BenchScript(puzzles));
        LocationScene.AddSystem(new TPuzzles());
        Furnish(areas);
    }

    sealed class BenchManager(int location) : LocationManager(location)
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
        public BenchScript(IReadOnlyList<int> puzzles)
        {
            foreach (var puzzle in puzzles)
                OnPuzzle(puzzle, () => Outcomes[puzzle] = Outcomes.GetValueOrDefault(puzzle) + 1);
        }

        public Dictionary<int, int> Outcomes { get; } = [];
    }
}

namespace Brambleworks.Playtest;

/// <summary>
/// A player. It may read the game's state to decide on a move, but changes it only as a mouse and a keyboard do. Any
/// error that the game logs fails the run.
/// </summary>
public sealed partial class Robot : IDisposable, ILogSink
{
    readonly RobotOptions options;
    readonly List<string> expectedErrors;
    string? unexpectedError;
    int launches;
    bool isWatched = true;

    /// <summary>Starts the game. Its first frame is yet to come.</summary>
    public Robot(RobotOptions? options = null)
    {
        this.options = options ??= new RobotOptions();
        expectedErrors = [.. options.ExpectedErrors];
        Random = new Random(options.Seed);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("brambleworks-").FullName;
        if (options.SavedGame is { } saved)
            CopyFiles(saved, DataFolder);
        World = LaunchGame();
    }

    /// <summary>Raised just before and just after each frame of the game.</summary>
    public event Action? Stepping, Stepped;

    public World World { get; private set; }
    public string DataFolder { get; }

    /// <summary>The robot's own dice; the game has others.</summary>
    public Random Random { get; }

    /// <summary>What the game has logged since it was last launched.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>What the robot is trying to do, for the report of a failure.</summary>
    public string Doing { get; set; } = "starting the game";

    public string Scene => World.Scenes.Current;

    public void ExpectError(string containing) => expectedErrors.Add(containing);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Stepping?.Invoke();
            World.Step();
            Stepped?.Invoke();
            if (isWatched)
                options.Venue?.Present(World);
            FailOnLoggedError();
        }
    }

    /// <summary>Plays without showing it in the window, which is far quicker.</summary>
    public void Unwatched(Action play)
    {
        isWatched = false;
        play();
        isWatched = true;
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Waits for the condition, and fails if it does not come.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float patience = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Happens(condition, patience))
            throw Failure($"waited {patience} s in vain for {what}");
    }

    /// <summary>Waits for the condition, and tells whether it came.</summary>
    public bool Happens(Func<bool> condition, float patience)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= patience * Clock.FramesPerSecond)
                return false;
            Frames();
        }
        return true;
    }

    public void WaitForScene(string name, float patience = 15) => WaitUntil(() => Scene == name, patience, $"the scene {name}");

    /// <summary>Closes the window and starts the game again on the same data folder.</summary>
    public void Relaunch()
    {
        World.Quit();
        FailOnLoggedError();
        Logged.Clear();
        World = LaunchGame();
        Frames();
    }

    /// <summary>The one nearest the eye of the shown nodes with that name.</summary>
    public Node? FindShown(string name) => World.DrawOrder.LastOrDefault(node => node.Name == name);

    /// <summary>Waits for a node of that name to be shown.</summary>
    public Node See(string name)
    {
        WaitUntil(() => FindShown(name) is not null, Patience, $"\"{name}\" to be shown");
        return FindShown(name)!;
    }

    public void Screenshot(string path) =>
        (options.Venue ?? throw new InvalidOperationException("A screenshot needs a window.")).SaveScreenshot(World, path);

    public PlaytestFailure Failure(string reason) => new($"Failed at {Doing} in {Scene} (seed {options.Seed}): {reason}");

    public void Dispose()
    {
        World.Quit();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        Logged.Add(message);
        if (level == LogLevel.Error && !expectedErrors.Any(message.Contains))
            unexpectedError ??= message;
    }

    World LaunchGame()
    {
        var setup = new WorldSetup { DataFolder = DataFolder, Log = this, Seed = unchecked(options.Seed * 7919 + launches++) };
        setup = options.Venue?.Equip(setup) ?? setup;
        var world = Launch.Start(options.Machine?.Invoke(setup) ?? setup, options.Fixtures);
        CheatManager.Instance.active = CheatManager.Instance.nextLevelButton = options.Cheats;
        return world;
    }

    static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    void FailOnLoggedError()
    {
        if (unexpectedError is not { } error)
            return;
        unexpectedError = null;
        throw Failure($"the game logged an error: {error}");
    }
}

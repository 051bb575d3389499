/*
 * Gives engine tests a world with its own temporary folder, and the helpers to feed it input, step
 * it and check what happened. The world logs to the test itself, so errors gather in Errors until
 * ClaimError takes them, and Dispose fails the test over the rest. Tests write to Story, and
 * AssertStory compares and empties it.
 */
namespace Brambleworks.Engine.Tests;

/// <summary>An empty world for each test, which fails if it leaves an error in the log unclaimed.</summary>
public abstract class WorldTest : IDisposable, ILogSink
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("engine-");

    /// <summary>
    /// Field and property initializers have run by now, so the folder, the blueprints and the error
    /// list that NewWorld relies on exist.
    /// </summary>
    protected WorldTest() => World = NewWorld();

    protected World World { get; }
    protected Blueprints Blueprints { get; } = new();
    protected List<string> Errors { get; } = [];

    /// <summary>What happened, in order.</summary>
    protected List<string> Story { get; } = [];

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // Deleted before the assertion, which may throw and would then leave the folder behind.
        folder.Delete(recursive: true);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Each call shares the folder and blueprints, so a second world acts as a restart. World still
    /// refers to the first, and Step advances that one.
    /// </summary>
    protected World NewWorld() => new(new WorldSetup { DataFolder = folder.FullName, Log = this }, Blueprints);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected void AssertStory(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Story));
        Story.Clear();
    }

    protected string ClaimError()
    {
        var error = Assert.Single(Errors);
        Errors.Clear();
        return error;
    }

    /// <summary>
    /// Takes world coordinates and only reports them; the world sees them at its next step.
    /// </summary>
    protected void PointAt(float x, float y) => World.Input.ReportPointer(World.ToScreen(new Vector2(x, y)));

    protected void MoveTo(float x, float y)
    {
        PointAt(x, y);
        Step();
    }

    protected void Hold(bool down)
    {
        World.Input.ReportButton(MouseButton.Left, down);
        Step();
    }

    protected void Click(float x, float y)
    {
        // Move and press share a frame, and the release has the next.
        PointAt(x, y);
        Hold(true);
        Hold(false);
    }

    protected static Node Square(string name, float x = 0, float side = 100, Node? parent = null)
    {
        var node = new Node(name, parent) { Position = new Vector2(x, 0), Frame = Box.Sized(side, side) };
        node.Add(new BoxShape());
        return node;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    protected sealed class Plain : Component;
}

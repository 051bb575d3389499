namespace Brambleworks.Engine;

/// <summary>One run of the program, stepped by hand. The same setup and the same input give the same run.</summary>
public sealed class World
{
    [ThreadStatic]
    static World? current;

    readonly Dictionary<object, object> locals = [];

    /// <summary>Makes an empty world, which becomes the current one of this thread.</summary>
    public World(WorldSetup setup, Blueprints blueprints)
    {
        current = this;
        DataFolder = setup.DataFolder;
        Random = new Random(setup.Seed);
        (LogSink, Shell, Audio, Typesetter) = (setup.Log, setup.Shell, setup.Audio, setup.Typesetter);
        Stage = new Stage(this);
        Overlay = new Node("Overlay") { LayerName = Camera.OverlayLayer, Frame = Display.Screen, OutlivesScene = true };
        Pointer = new Pointer(this);
        Resources = new Resources(Stage, blueprints, setup.Content, setup.Textures);
        Scenes = new Scenes(Stage, blueprints, setup.Textures);
        Preferences = new Preferences(Path.Combine(DataFolder, "preferences.xml"));
    }

    /// <summary>Raised with false when the window loses the focus and with true when it has it again.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The last chance to save.</summary>
    public event Action? Quitting;

    /// <summary>The world that this thread made or stepped last.</summary>
    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    public string DataFolder { get; }
    public Random Random { get; }
    public Clock Clock { get; } = new();
    public Input Input { get; } = new();
    public Display Display { get; } = new();
    public Pointer Pointer { get; }
    public Resources Resources { get; }
    public Scenes Scenes { get; }
    public Preferences Preferences { get; }
    public IShell Shell { get; }

    /// <summary>Like a camera's overlay, for what stays on the screen from scene to scene.</summary>
    public Node Overlay { get; }

    /// <summary>The parent of every top-level node.</summary>
    public Node Root => Stage.Root;

    public Camera? Camera { get; internal set; }

    public bool HasQuit { get; private set; }

    /// <summary>From world units to the screen's. Drawing and clicking both go through it.</summary>
    public Matrix3x2 View => Camera?.View ?? Matrix3x2.CreateTranslation(Display.Size / 2);

    /// <summary>The nodes that are shown, back to front.</summary>
    public IReadOnlyList<Node> DrawOrder => Stage.DrawOrder;

    internal Stage Stage { get; }
    internal Scheduler Scheduler { get; } = new();
    internal Dictionary<Type, Component> Singletons { get; } = [];
    internal ILogSink LogSink { get; }
    internal IAudioDevice Audio { get; }
    internal ITypesetter Typesetter { get; }

    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, View);

    public Vector2 FromScreen(Vector2 screenPoint)
    {
        Matrix3x2.Invert(View, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>The first shown node with the tag.</summary>
    public Node? FindTagged(string tag) => Root.Descendants().FirstOrDefault(node => node.Tag == tag && node.IsShown);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        if (HasQuit)
            return;
        current = this;
        Clock.Advance();
        Input.BeginFrame();
        Stage.StartNewcomers();
        while (Clock.TakePhysicsStep())
            Stage.Run(Phase.PhysicsStep);
        Pointer.Deliver();
        Stage.Run(Phase.Frame);
        Scheduler.Resume(Clock);
        Stage.Run(Phase.LateFrame);
        Stage.RemoveDestroyed();
        Scenes.LoadRequested();
        Stage.StartNewcomers();
        Overlay.Position = Camera?.Node.WorldPosition ?? Vector2.Zero;
        Overlay.Scale = Camera?.Overlay.Scale ?? Vector2.One;
    }

    public void Draw(IPainter painter)
    {
        current = this;
        var view = View;
        foreach (var node in Stage.DrawOrder)
            node.Paint(painter, view);
    }

    public void SetFocus(bool focused)
    {
        current = this;
        Notify(FocusChanged, listener => listener(focused));
    }

    /// <summary>Raises the quit notice, once, and ends the run.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        current = this;
        HasQuit = true;
        Notify(Quitting, listener => listener());
        Stage.DestroyEverything();
    }

    internal T Local<T>(object key) where T : class, new()
    {
        if (!locals.TryGetValue(key, out var value))
            locals[key] = value = new T();
        return (T)value;
    }

    static void Notify<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, call);
    }
}

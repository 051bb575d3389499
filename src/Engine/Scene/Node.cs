namespace Brambleworks.Engine;

/// <summary>A thing in the scene tree. It does nothing by itself: its components give it looks and behaviour.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    /// <summary>Makes a node as the last child of <paramref name="parent"/>, or at the top of the current world.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Stage = parent?.Stage ?? World.Current.Stage;
        IsAlive = parent?.IsAlive ?? true;
        if (IsAlive)
            Attach(parent ?? Stage.Root);
    }

    internal Node(Stage stage) => (Name, Stage, IsAlive, IsShown) = ("", stage, true, true);

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The layer of this node and of all below it; see <see cref="IsOnLayer"/>.</summary>
    public string LayerName { get; set; } = "";

    /// <summary>A top-level node with this set stays when a scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>False from the moment of <see cref="Destroy"/>.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>The node's own switch; see also <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value || !IsAlive)
                return;
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Alive and active, as are all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front. A destroyed child is gone from it at once.</summary>
    public IReadOnlyList<Node> Children => children;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (!IsAlive || Parent is not { children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Stage.OrderChanged();
        }
    }

    internal Stage Stage { get; }
    internal List<Component> Components => components;

    /// <summary>Moves the node to the end of another's children; null stands for the top level.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= Stage.Root;
        if (!IsAlive || !parent.IsAlive)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        var placement = WorldMatrix;
        Parent?.children.Remove(this);
        Attach(parent);
        if (keepWorldPlacement)
            PlaceAt(placement);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public bool IsOnLayer(string layerName) => LayerName == layerName || Parent?.IsOnLayer(layerName) == true;

    /// <summary>Everything below the node, hidden or not, parents first.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>The first descendant of that name, hidden or not.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Attaches a component. On a destroyed node it never comes to life.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        if (!IsAlive)
            return component;
        components.Add(component);
        if (component is IPointerTarget)
            Stage.OrderChanged();
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component.IsAlive && component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>The node's component of that kind, added if it has none.</summary>
    public T Ensure<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>Destroys the node's components of that kind, if it has any.</summary>
    public void Remove<T>() where T : Component
    {
        while (Get<T>() is { } component)
            component.Destroy();
    }

    /// <summary>The components of that kind on this node and below it, hidden or not.</summary>
    public IEnumerable<T> All<T>() where T : class =>
        Descendants().Prepend(this).SelectMany(node => node.components).Where(component => component.IsAlive).OfType<T>();

    /// <summary>The component of that kind on this node or else on its nearest ancestor with one.</summary>
    public T? Nearest<T>() where T : class => Get<T>() ?? Parent?.Nearest<T>();

    public Animator Animate() => Ensure<Animator>();

    /// <summary>
    /// The node and all below it count as absent at once. Their components are told at the end of the frame, and its
    /// placement can still be read.
    /// </summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        Parent?.children.Remove(this);
        Stage.OrderChanged();
        MarkDestroyed();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    void MarkDestroyed()
    {
        (IsAlive, IsShown) = (false, false);
        foreach (var component in components)
            component.Destroy();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    void Attach(Node parent)
    {
        Parent = parent;
        parent.children.Add(this);
        Stage.OrderChanged();
        Moved();
        RefreshShown();
    }

    void RefreshShown()
    {
        if (IsShown == (Active && Parent is { IsShown: true }))
            return;
        Stage.OrderChanged();

        // The whole branch is switched before any callback runs, since a callback may look at it or change it.
        List<Component> affected = [];
        Switch(!IsShown, affected);
        foreach (var component in affected)
            component.Refresh();
    }

    void Switch(bool shown, List<Component> affected)
    {
        IsShown = shown;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.Active)
                child.Switch(shown, affected);
        }
    }
}

/*
 * Steps the components of one world and keeps its draw order. Enlist puts a component among the
 * running and the newcomers; StartNewcomers starts it once it is live, Run ticks it, and after
 * Bury it stays listed until RemoveDestroyed ends it. Build holds back creation while a tree is
 * put together. The two orders are cached: OrderChanged only marks them stale, and the next read
 * rebuilds both.
 */
namespace Brambleworks.Engine;

enum Phase { PhysicsStep, Frame, LateFrame }

/// <summary>Keeps the tree's books: who is created, who is due to start or to go, and what is drawn over what.</summary>
sealed class Stage
{
    readonly List<Component> running = [], newcomers = [], destroyed = [];
    readonly List<(Node Node, float Depth, int Index, bool Handled)> sorting = [];
    readonly List<Node> drawOrder = [], pointerOrder = [];
    List<Component>? postponed;
    bool orderIsStale;

    public Stage(World world)
    {
        World = world;
        Root = new Node(this);
    }

    public World World { get; }
    public Node Root { get; }

    public List<Node> DrawOrder => Sorted(drawOrder);

    /// <summary>The part of the draw order that has a pointer handler on it or above it.</summary>
    public List<Node> PointerOrder => Sorted(pointerOrder);

    /// <summary>Runs a builder, and creates the components that it added only once it has put everything in place.</summary>
    public void Build(Action builder)
    {
        if (postponed is not null)
        {
            builder();
            return;
        }
        var added = postponed = [];
        try
        {
            builder();
        }
        finally
        {
            // Cleared before the loop below: a Postpones call during it would otherwise add to the
            // list being walked, which makes foreach throw.
            postponed = null;
        }
        foreach (var component in added)
            component.Refresh();
    }

    public bool Postpones(Component component)
    {
        postponed?.Add(component);
        return postponed is not null;
    }

    public void Enlist(Component component)
    {
        running.Add(component);
        newcomers.Add(component);
    }

    public void Bury(Component component) => destroyed.Add(component);

    public void OrderChanged() => orderIsStale = true;

    public void StartNewcomers()
    {
        // The count is read afresh each time, so a component enlisted by a Start is reached in the
        // same pass.
        for (var i = 0; i < newcomers.Count; i++)
        {
            if (newcomers[i].IsLive)
                newcomers[i].Start();
        }
        // One that is alive but not yet live stays, to be tried again.
        newcomers.RemoveAll(static component => component.IsStarted || !component.IsAlive);
    }

    public void Run(Phase phase)
    {
        StartNewcomers();
        for (var i = 0; i < running.Count; i++)
        {
            var component = running[i];
            // A component enlisted by a Tick is reached by this loop, but skipped until it has
            // been started.
            if (!component.IsLive || !component.IsStarted)
                continue;
            try
            {
                component.Tick(phase);
            }
            catch (Exception failure)
            {
                Log.Error($"{component}: {failure}");
            }
        }
    }

    public void RemoveDestroyed()
    {
        if (destroyed.Count == 0)
            return;
        // Anything buried during an End is ended in this same loop, before the list is cleared.
        for (var i = 0; i < destroyed.Count; i++)
            destroyed[i].End();
        destroyed.Clear();
        running.RemoveAll(static component => !component.IsAlive);
    }

    public void DestroyScene() => DestroyTopLevel(node => !node.OutlivesScene);

    /// <summary>The scene goes first, so that it can still reach the game-wide managers as it goes.</summary>
    public void DestroyEverything()
    {
        DestroyScene();
        DestroyTopLevel(_ => true);
    }

    void DestroyTopLevel(Func<Node, bool> isDue)
    {
        // Copied first, since Destroy takes the node out of Root.Children.
        foreach (var node in Root.Children.Where(isDue).ToList())
            node.Destroy();
        RemoveDestroyed();
    }

    List<Node> Sorted(List<Node> order)
    {
        if (!orderIsStale)
            return order;
        orderIsStale = false;
        Collect(Root, 0, false);
        // Greater depth goes first, so further back. Sort is not stable, so Index keeps tree order
        // among equals: depths 0, 2, 2 at indexes 0, 1, 2 come out as 1, 2, 0.
        sorting.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Index - b.Index);
        drawOrder.Clear();
        pointerOrder.Clear();
        foreach (var (node, _, _, handled) in sorting)
        {
            drawOrder.Add(node);
            if (handled)
                pointerOrder.Add(node);
        }
        sorting.Clear();
        return order;
    }

    /// <summary>
    /// Depths add up down the tree: a child of -1 under a parent at 2 sorts at 1, in front of it.
    /// </summary>
    void Collect(Node node, float depth, bool handled)
    {
        if (!node.IsShown)
            return;
        depth += node.Depth;
        handled = handled || node.Has<IPointerTarget>();
        sorting.Add((node, depth, sorting.Count, handled));
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], depth, handled);
    }
}

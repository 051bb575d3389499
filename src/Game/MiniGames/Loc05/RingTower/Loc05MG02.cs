namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The clown's ring tower: five rings of five sizes on three sticks, to be moved one at a time, never a larger onto a
/// smaller, until the flagged third stick holds them all. The screen closes as the last ring goes on.
/// </summary>
public sealed class Loc05MG02() : MiniGameBase(closeDelay: 0)
{
    /// <summary>How near a stick, across and up, the controller's cursor must let a ring go.</summary>
    public const float checkStick = 200;

    const float SlideSeconds = 0.2f;

    public required IReadOnlyList<Loc05MG02Stick> sticks;

    /// <summary>By number, from the smallest.</summary>
    public required IReadOnlyList<Loc05MG02Circle> rings;

    public required RingStacks rules;

    /// <summary>Where a stick's lowest ring sits, in the stick's own units, and how far the next one stands from it.</summary>
    public required (Vector2 Lowest, Vector2 Step) stacking;

    /// <summary>The stick that a dragged ring was just dropped on, until the ring hears of it.</summary>
    Loc05MG02Stick? droppedOn;

    /// <summary>Null while the tower's screen is not open.</summary>
    public static Loc05MG02? Instance => Opened<Loc05MG02>();

    public Loc05MG02Stick stick3 => sticks[^1];

    /// <summary>The drawing's sticks hold the rings where they start, each stick's first ring on top.</summary>
    public static Loc05MG02 Wire(Picture board)
    {
        var sticks = board.StartingWith("stick");
        var rings = board.StartingWith("ring").OrderBy(Loc05MG02Circle.NumberOf).ToList();
        var (lowest, next) = (rings[^1].Position, rings[^2].Position);
        return new Loc05MG02
        {
            sticks = [.. sticks.Select((stick, index) => stick.Add(new Loc05MG02Stick(index)))],
            rings = [.. rings.Select(ring => ring.Add(new Loc05MG02Circle()))],
            rules = new RingStacks(sticks.Select(stick => stick.Children.Intersect(rings).Select(Loc05MG02Circle.NumberOf))),
            stacking = (lowest, next - lowest),
        };
    }

    /// <summary>
    /// A ring let go by the controller's cursor goes to the first stick near enough, which may refuse it; no other stick
    /// is tried then.
    /// </summary>
    public void CheckGamepadDrop(Loc05MG02Circle circle, Vector2 point)
    {
        if (sticks.FirstOrDefault(stick => DragPiece.IsNear(stick.Node, point, checkStick)) is { } stick)
            Place(circle, stick);
    }

    internal void DropOn(Loc05MG02Stick stick) => droppedOn = stick;

    internal void PutDown(Loc05MG02Circle circle, Vector2 point, bool byCursor)
    {
        var stick = droppedOn;
        droppedOn = null;
        if (byCursor)
            CheckGamepadDrop(circle, point);
        else if (stick is not null)
            Place(circle, stick);

        // The ring that finishes the tower has closed the screen.
        if (IsAlive)
            LayOut();
    }

    /// <summary>A skip stacks every ring on the third stick.</summary>
    protected override void OnFinished(bool skipped)
    {
        rules.Solve();
        LayOut();
    }

    void Place(Loc05MG02Circle circle, Loc05MG02Stick stick)
    {
        if (!rules.Move(circle.number, stick.Index))
            return;
        Log.Info($"OnDrop: {circle.Name}");
        stick.sequence = rules.Sequence(stick.Index);
        if (rules.IsSolved)
            Win();
    }

    /// <summary>Each ring slides to its place on its stick, from wherever it was let go.</summary>
    void LayOut()
    {
        foreach (var stick in sticks)
        {
            var onIt = rules.RingsOn(stick.Index);
            foreach (var (fromTop, number) in onIt.Index())
            {
                var ring = rings[number - 1];
                if (ring.Node.Parent != stick.Node)
                    ring.Node.SetParent(stick.Node, keepWorldPlacement: true);
                ring.Node.SiblingIndex = stick.Node.Children.Count - onIt.Count + fromTop;
                ring.SlideTo(stacking.Lowest + stacking.Step * (onIt.Count - 1 - fromTop), SlideSeconds);
            }
            stick.sequence = rules.Sequence(stick.Index);
        }
    }
}

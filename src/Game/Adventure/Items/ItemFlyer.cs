namespace Brambleworks.Game.Adventure;

/// <summary>The head of the star trail that runs from a piece to its window.</summary>
public sealed class ItemFlyer : Component
{
    const float DampTime = 0.2f, ArrivalReach = 10, ShrinkPerStep = 0.01f;

    Vector2 velocity;
    Node? target;

    /// <summary>The trail flies on the HUD, so that a camera move does not bend its way.</summary>
    public static void Launch(Node from, Node to)
    {
        var flyer = Effects.OnHud(Effects.StarTrail).All<ItemFlyer>().Single();
        (flyer.Node.WorldPosition, flyer.target) = (from.WorldFrame.Centre, to);
    }

    protected override void OnPhysicsStep()
    {
        if (target is null)
            return;
        var goal = Node.Parent!.ToLocal(target.WorldPosition);
        Node.Position = Damping.Step(Node.Position, goal, ref velocity, DampTime, Clock.PhysicsDelta);
        Node.Scale = Vector2.Max(Node.Scale - new Vector2(ShrinkPerStep), Vector2.Zero);
        if (target.IsAlive && Vector2.Distance(Node.Position, goal) > ArrivalReach)
            return;
        target = null;
        foreach (var emitter in Node.All<Emitter>())
            emitter.Emitting = false;
    }
}

namespace Brambleworks.Engine;

/// <summary>A world's time. It moves only when the world is stepped.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float PhysicsDelta = 1f / 50;

    /// <summary>Sums of sixtieths fall a hair short of the round times that they are compared with.</summary>
    internal const double Tolerance = 1e-5;

    long physicsSteps;

    /// <summary>How fast game time runs; 0 stops it, and the physics steps with it.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Game seconds that this frame lasts.</summary>
    public float Delta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public double Time { get; private set; }

    public double RealTime => (double)Frame / FramesPerSecond;

    internal void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        Time += (double)Scale / FramesPerSecond;
    }

    internal bool TakePhysicsStep()
    {
        var due = (physicsSteps + 1) * (double)PhysicsDelta <= Time + Tolerance;
        if (due)
            physicsSteps++;
        return due;
    }
}

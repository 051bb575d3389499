namespace Brambleworks.Engine;

/// <summary>Critically damped smoothing: the fastest approach to a target that does not swing past it.</summary>
public static class Damping
{
    /// <param name="velocity">The state carried from one step to the next.</param>
    /// <param name="smoothTime">Roughly the seconds that the approach takes.</param>
    public static Vector2 Step(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / Math.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = current - target;
        var push = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * push) * decay;
        return target + (gap + push) * decay;
    }
}

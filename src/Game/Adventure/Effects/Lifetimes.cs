namespace Brambleworks.Game.Adventure;

/// <summary>Ends an effect a while after it began.</summary>
public class ParticleDestroyer(float destroyTime = 5) : Component
{
    /// <summary>An effect that is hidden with its close-up is over too; it must not play again when that reopens.</summary>
    protected override void OnDisable() => Node.Destroy();

    protected override void OnStart() => After(destroyTime, Node.Destroy);
}

/// <summary>Ends a short sparkle.</summary>
public sealed class SlotSparkle() : ParticleDestroyer(0.5f);

/// <summary>Ends an effect when its own animation says so.</summary>
public sealed class ShyDestroyer : Component
{
    public new void Destroy() => Node.Destroy();
}

/// <summary>Freezes a thing in the pose that its animation has reached after two seconds.</summary>
public sealed class AnimatorDestroyer : Component
{
    protected override void OnStart() => After(2, () =>
    {
        Node.Remove<Animator>();
        Destroy();
    });
}

/// <summary>Drops on the screen, which dry a little with every frame.</summary>
public sealed class ScreenDropsEffect : Component
{
    const int Wettest = 128;

    int disto = Wettest;

    protected override void OnFrame()
    {
        Node.Opacity = (float)--disto / Wettest;
        if (disto == 0)
            Node.Destroy();
    }
}

/// <summary>Marks a puff of smoke.</summary>
public sealed class FXSmokeExplode : Component;

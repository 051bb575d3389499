namespace Brambleworks.Engine;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Pick(Random random) => float.Lerp(Least, Most, random.NextSingle());
}

/// <summary>What an emitter gives off. Lengths are in the units of the emitter's parent, times in seconds.</summary>
public sealed record Particles
{
    /// <summary>The resource path of one particle's look.</summary>
    public required string Sprite { get; init; }

    /// <summary>How many are given off at once, whenever the emitter is shown.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }
    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Degrees; 90 is up.</summary>
    public Spread Heading { get; init; } = new(0, 360);

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 32;

    /// <summary>The width at death, as a share of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the air takes a particle's speed, a second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle gets a mix of the two tints.</summary>
    public (Colour, Colour) Tints { get; init; } = (Colour.White, Colour.White);

    public bool Additive { get; init; }
}

/// <summary>
/// Gives off particles anywhere in its node's frame. They stay behind when the node moves, which makes a trail.
/// </summary>
public sealed class Emitter(Particles style) : Visual
{
    readonly List<Particle> particles = [];

    // Its own dice, so that a change of decoration never changes a seeded game.
    Random random = null!;
    Sprite? sprite;
    float owed;

    public bool Emitting { get; set; } = true;

    protected override void OnCreate()
    {
        random = new Random(unchecked((int)World.Clock.Frame * 31 + (int)Node.WorldPosition.X + Node.Components.Count));
        sprite = World.Resources.Sprite(style.Sprite);
    }

    protected override void OnEnable() => owed = style.Burst;

    protected override void OnDisable() => particles.Clear();

    protected override void OnLateFrame()
    {
        var delta = World.Clock.Delta;
        for (owed += Emitting ? style.PerSecond * delta : 0; owed >= 1; owed--)
            particles.Add(NewParticle());
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity += (style.Gravity - particle.Velocity * style.Drag) * delta;
            particle.Position += particle.Velocity * delta;
            particle.Age += delta / particle.Life;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void Paint(IPainter painter, in Brush brush)
    {
        var parentToScreen = Node.Parent!.WorldMatrix * World.View;
        if (sprite is null)
            return;
        foreach (var particle in particles)
        {
            var toScreen = Matrix3x2.CreateScale(particle.Size * float.Lerp(1, style.EndScale, particle.Age) / sprite.Frame.Width)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * (particle.Age * particle.Life + 10)))
                * Matrix3x2.CreateTranslation(particle.Position)
                * parentToScreen;
            var presence = Math.Min(1, Math.Min(particle.Age * 10, (1 - particle.Age) * 2));
            var tint = brush.Tint * particle.Tint with { A = particle.Tint.A * presence };
            if (sprite.Mask.Bounds.Transformed(toScreen).Overlaps(brush.Clip))
                painter.DrawSprite(sprite, new Brush(toScreen, tint, 0, brush.Clip, style.Additive));
        }
    }

    Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Heading.Pick(random)));
        return new Particle
        {
            Position = Node.Position + Node.Frame.At(random.NextSingle(), random.NextSingle()) * Node.Scale,
            Velocity = new Vector2(cos, sin) * style.Speed.Pick(random),
            Life = style.Life.Pick(random),
            Size = style.Size.Pick(random),
            Spin = style.Spin.Pick(random),
            Tint = Colour.Lerp(style.Tints.Item1, style.Tints.Item2, random.NextSingle()),
        };
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Life, Size, Spin;
        public Colour Tint;

        /// <summary>The share of its life that is over.</summary>
        public float Age;
    }
}

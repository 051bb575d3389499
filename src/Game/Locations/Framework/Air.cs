/*
 * Holds ready-made particle styles and attaches them to a node. Emit puts one child over the
 * node's frame, with an emitter for each style passed, so several styles can share an area.
 */
namespace Brambleworks.Game.Locations;

/// <summary>What floats about in an area.</summary>
public static class Air
{
    /// <summary>Dust in the sunlight.</summary>
    public static Particles Motes { get; } = new()
    {
        Sprite = $"{Effects.ParticlesPicture}/mote",
        Burst = 24,
        PerSecond = 4,
        Life = new(5, 11),
        Speed = new(8, 30),
        Size = new(12, 34),
        Gravity = new Vector2(2, 2),
        Tints = (Colour.Hex(0xfff6c8, 0.75f), Colour.Hex(0xffc860, 0.4f)),
        Additive = true,
    };

    /// <summary>
    /// Copies Motes and keeps its sprite, rates, size, gravity and additive blending. It must stay
    /// below Motes, since static initializers run in textual order.
    /// </summary>
    public static Particles Fireflies { get; } =
        Motes with { Life = new(2, 6), Speed = new(20, 60), Tints = (Colour.Hex(0x9cf8e0, 0.8f), Colour.Hex(0xe8ff90, 0.7f)) };

    /// <summary>
    /// At 0.6 a second and lives of 6 to 10, about 4 to 6 petals are aloft at once; the burst of 3
    /// starts near that.
    /// </summary>
    public static Particles Petals { get; } = new()
    {
        Sprite = $"{Effects.ParticlesPicture}/petal",
        Burst = 3,
        PerSecond = 0.6f,
        Life = new(6, 10),
        Speed = new(50, 100),
        Heading = new(-70, -25),
        Size = new(26, 42),
        Spin = new(-90, 90),
        Tints = (Colour.Hex(0xfff0ec), Colour.Hex(0xf4b0b8)),
    };

    /// <summary>For a spout or a funnel.</summary>
    public static Particles Steam { get; } = new()
    {
        Sprite = $"{Effects.ParticlesPicture}/puff",
        PerSecond = 5,
        Life = new(1.4f, 2.4f),
        Speed = new(90, 160),
        Heading = new(60, 100),
        Size = new(40, 70),
        EndScale = 3,
        Spin = new(-30, 30),
        Tints = (Colour.Hex(0xfff4dc, 0.6f), Colour.Hex(0xd8e0d8, 0.4f)),
    };

    /// <summary>Gives off particles anywhere in the node's frame, in front of what it holds so far.</summary>
    public static void Emit(this Node node, params Particles[] styles)
    {
        // Takes the frame as it stands, so set the node's frame before calling.
        var source = new Node("air", node) { Frame = node.Frame };
        foreach (var style in styles)
            source.Add(new Emitter(style));
    }
}

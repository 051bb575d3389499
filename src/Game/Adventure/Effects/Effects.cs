/*
 * Builds the particle effects and places them in the scene. AddTo registers a builder under each
 * path, and must have run before Show or OnHud spawns that path. The builders combine a few shared
 * particle styles, varied with "with" expressions, through Burst and Emit: Emit puts the emitters
 * on a child node, and Burst adds the depth and the ParticleDestroyer to the root.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>The sparks, smoke and stars that answer the player, by their template paths.</summary>
public static class Effects
{
    public const string AfterTake = "FX/AfterTakeParticle", MenuAfterTake = "FX/AfterTakeParticle (Main Menu)";
    public const string Smoke = "FX/SmokeExplode", ColouredSmoke = "FX/SmokeExplode (Cyan - Purple)";
    public const string Sparks = "FX/SparksFX", Fireworks = "FX/PuzzleFireworks", Eye = "FX/EyeFX";
    public const string StarTrail = "FX/StarWayParticles", HintStars = "FX/StarWayParticles_loop";
    public const string HintCircle = "Prefabs/HintCircle";

    /// <summary>The picture whose layers are the particles' sprites.</summary>
    public const string ParticlesPicture = "FX/Particles";

    /// <summary>In front of close-ups and puzzles, and from the "Canvas" node still behind the HUD.</summary>
    const float BurstDepth = -210;

    /// <summary>
    /// Static fields are initialised from top to bottom, so Gold must stay above Stars, Stars above
    /// Embers, Embers above Flash and Flash above Ripple. Moved out of order, a style would be
    /// built from one that is not set yet.
    /// </summary>
    static readonly (Colour, Colour) Gold = (Colour.Hex(0xfff6c8), Colour.Hex(0xffb840));
    static readonly (Colour, Colour) Potion = (Colour.Hex(0x7ce8ec, 0.7f), Colour.Hex(0xb070e0, 0.7f));

    static readonly Particles Stars = new()
    {
        Sprite = $"{ParticlesPicture}/star",
        Life = new(0.5f, 1.1f),
        Speed = new(90, 420),
        Size = new(26, 68),
        EndScale = 0.2f,
        Spin = new(-180, 180),
        Drag = 3,
        Tints = Gold,
    };

    static readonly Particles Embers = Stars with { Sprite = $"{ParticlesPicture}/mote", Size = new(18, 44), Additive = true };

    /// <summary>
    /// A single motionless particle, which keeps the gold tints of Stars and the additive drawing
    /// of Embers.
    /// </summary>
    static readonly Particles Flash = Embers with { Burst = 1, Life = 0.45f, Speed = 0, Size = 300, EndScale = 1.3f };

    static readonly Particles Ripple = Flash with { Sprite = $"{ParticlesPicture}/ring", Size = 50, EndScale = 6 };

    static readonly Particles Puffs = new()
    {
        Sprite = $"{ParticlesPicture}/puff",
        Burst = 14,
        Life = new(0.7f, 1.3f),
        Speed = new(100, 340),
        Size = new(60, 110),
        EndScale = 1.9f,
        Spin = new(-40, 40),
        Gravity = new Vector2(0, 130),
        Drag = 3.5f,
        Tints = (Colour.Hex(0xfff4dc, 0.85f), Colour.Hex(0xc8b8a0, 0.7f)),
    };

    /// <summary>
    /// Looked up on each use, so it follows the current world; a scene that spawns onto it needs a
    /// node tagged HUD.
    /// </summary>
    internal static Node Hud => World.Current.FindTagged("HUD") ?? throw new InvalidOperationException("The scene has no HUD.");

    /// <summary>Plays an effect over a thing, at the same size on the screen whatever the zoom. It outlives the thing.</summary>
    public static Node Show(string path, Node over)
    {
        var world = World.Current;
        var onScreen = over.IsOnLayer(Camera.OverlayLayer);
        // The effect's parent is the HUD or the canvas and not the thing itself, which may
        // therefore be destroyed without taking the effect along.
        var effect = world.Resources.Spawn(path, onScreen ? Hud : world.FindTagged("Canvas"));
        effect.WorldPosition = over.WorldFrame.Centre;
        // In the world the camera's zoom would resize the effect; taking on the overlay's scale
        // offsets that. On the HUD no correction is needed.
        if (!onScreen && world.Camera is { } camera)
            effect.Scale = camera.Overlay.Scale;
        return effect;
    }

    public static Node OnHud(string path) => World.Current.Resources.Spawn(path, Hud);

    public static void AddTo(Blueprints blueprints)
    {
        ScreenCovers.AddTo(blueprints);
        foreach (var path in new[] { AfterTake, MenuAfterTake })
            blueprints.AddTemplate(path, root => Burst(root, Flash, Ripple, Stars with { Burst = 18 }));
        blueprints.AddTemplate(Sparks, SparkShower);
        blueprints.AddTemplate(Smoke, root => Burst(root, Puffs).Add(new FXSmokeExplode()));
        blueprints.AddTemplate(ColouredSmoke, root => Burst(root, Puffs with { Tints = Potion }).Add(new FXSmokeExplode()));
        blueprints.AddTemplate(Fireworks, Rockets);
        blueprints.AddTemplate(StarTrail, Trail);
        // Built with Emit alone, so it has no ParticleDestroyer and goes on giving off 9 stars a
        // second after the first 14.
        blueprints.AddTemplate(HintStars, root =>
            Emit(root, Stars with { Burst = 14, PerSecond = 9, Speed = new(150, 260), Size = new(20, 42), Drag = 1.2f }));
        blueprints.AddPictureTemplate(HintCircle, circle =>
        {
            (circle.Root.Scale, circle.Root.Opacity) = (new Vector2(3), 0);
            // The circle shrinks from three times its size to 1 in 0.7 seconds, and is fully
            // opaque after 0.4.
            circle.Root.PlayAtOnce(Clip.ScaleTo(1, 0.7f, Ease.OutCirc).With(Clip.FadeTo(1, 0.4f)));
        });
    }

    /// <summary>Starts a clip with the template that is being built.</summary>
    internal static void PlayAtOnce(this Node node, Clip clip) => node.Animate().OnTrigger("Play", clip).SetTrigger("Play");

    /// <summary>
    /// Returns the root, not the emitters' node, so that callers can add components beside the
    /// ParticleDestroyer.
    /// </summary>
    static Node Burst(Node root, params Particles[] styles)
    {
        root.Depth = BurstDepth;
        root.Add(new ParticleDestroyer());
        Emit(root, styles);
        return root;
    }

    /// <summary>On a child, since particles are measured in the units of their emitter's parent.</summary>
    static Node Emit(Node root, params Particles[] styles)
    {
        var source = new Node("source", root);
        foreach (var style in styles)
            source.Add(new Emitter(style));
        return source;
    }

    static void SparkShower(Node root)
    {
        var falling = Embers with { Burst = 46, Speed = new(200, 760), Gravity = new Vector2(0, -620), Drag = 2 };
        Burst(root, falling, Stars with { Burst = 12 });
        // A second source beside the falling sparks: SlotSparkle sits on the node with the flash
        // and the ripple only.
        Emit(root, Flash, Ripple).Add(new SlotSparkle());
    }

    static void Trail(Node root)
    {
        root.Add(new ParticleDestroyer());
        var wake = Stars with { PerSecond = 110, Speed = new(10, 90), Life = new(0.4f, 0.8f) };
        // The emitters share this child with ItemFlyer, while the root holds only the
        // ParticleDestroyer.
        var head = Emit(root, Flash, Stars with { Burst = 12 }, wake, Embers with { PerSecond = 90, Speed = new(0, 60) });
        head.Frame = Box.Sized(40, 40);
        head.Add(new ItemFlyer());
    }

    static void Rockets(Node root)
    {
        // One rocket for each hue, set 144 degrees apart. Keep their number odd: with six, the
        // step would be 120 degrees, and the fourth rocket would land on the first.
        int[] hues = [0xff6850, 0x70e0e0, 0xffd860, 0xe080e0, 0xb0e860];
        var shell = Stars with { Burst = 44, Speed = new(260, 620), Life = new(0.9f, 1.5f), Gravity = new Vector2(0, -200) };
        // Called without styles, just for the depth and the ParticleDestroyer; each rocket gets
        // its own source below.
        Burst(root);
        for (var i = 0; i < hues.Length; i++)
        {
            var bloom = shell with { Tints = (Colour.Hex(hues[i]), Colour.White) };
            var rocket = Emit(root, Flash, bloom, bloom with { Sprite = $"{ParticlesPicture}/petal", Burst = 10 });

            // Every second point of a five-pointed star, so that each goes off far from the last.
            var (sin, cos) = MathF.SinCos(i * 2 * MathF.Tau / hues.Length);
            (rocket.Position, rocket.Active) = (new Vector2(sin, cos) * Display.Size / 4, false);
            // Each rocket is inactive until its own trigger shows it, at 0, 0.25, 0.5, 0.75 and 1
            // second, so the bursts go off in turn.
            root.Animate().OnTrigger($"Rocket{i}", Clip.Show().On(rocket).After(i * 0.25f)).SetTrigger($"Rocket{i}");
        }
    }
}

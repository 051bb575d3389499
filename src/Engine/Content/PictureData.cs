namespace Brambleworks.Engine;

/// <summary>A baked picture. The root layer's origin is the middle of the drawing; one unit is one SVG unit.</summary>
public sealed record PictureData(string Path, Layer Root);

/// <summary>One named group of a drawing, or an unnamed run of paint between two of them.</summary>
public sealed record Layer
{
    /// <summary>Unique in its picture; empty for the root and for unnamed runs.</summary>
    public string Id { get; init; } = "";

    /// <summary>The name that the layer's node starts with.</summary>
    public string Name { get; init; } = "";

    /// <summary>The layer's pivot, measured from its parent's.</summary>
    public Vector2 Position { get; init; }

    /// <summary>The extent of the layer and its children, measured from its pivot.</summary>
    public Box Frame { get; init; }

    public LayerTraits Traits { get; init; }

    public Idle Idle { get; init; }

    /// <summary>What the layer paints beneath its children.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Layer> Children { get; init; } = [];
}

[Flags]
public enum LayerTraits : byte
{
    None = 0,
    StartsHidden = 1,
    IgnoresPointer = 2,

    /// <summary>The whole frame takes the pointer, painted or not.</summary>
    HitBox = 4,
}

/// <summary>A motion that a layer keeps up by itself. An amount or a period of 0 stands for the kind's usual one.</summary>
public readonly record struct Idle(IdleKind Kind, float Amount, float Period);

public enum IdleKind : byte { None, Sway, Bob, Drift, Pulse, Flicker, Spin }

/// <summary>Paint that can be put on the screen. Its boxes are measured from its layer's pivot.</summary>
/// <param name="Picture">The resource path of the picture that it belongs to.</param>
/// <param name="Frame">The room that it takes when it is fitted into a box.</param>
public sealed record Sprite(string Picture, string Id, Box Frame, HitMask Mask, IReadOnlyList<Patch> Patches);

/// <summary>A rectangle of a texture and where it lies in its sprite.</summary>
/// <param name="Texture">The texture's file, from the baked folder.</param>
/// <param name="Opaque">No pixel lets anything through, so it needs no blending.</param>
public readonly record struct Patch(string Texture, PixelRect Source, Box Target, bool Opaque);

/// <summary>Whole pixels, from the top left of a texture.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

namespace Brambleworks.Engine;

// Where a node is. The y axis points up, and a positive angle turns counter-clockwise.
public sealed partial class Node
{
    Matrix3x2 worldMatrix = Matrix3x2.Identity;
    bool matrixIsStale;

    /// <summary>Measured from the parent's origin, in the parent's units.</summary>
    public Vector2 Position { get; set => Place(ref field, value); }

    /// <summary>Degrees.</summary>
    public float Rotation { get; set => Place(ref field, value); }

    public Vector2 Scale { get; set => Place(ref field, value); } = Vector2.One;

    /// <summary>A further scale that belongs to hover feedback, so that it never fights an animation.</summary>
    internal float Swell { get; set => Place(ref field, value); } = 1;

    /// <summary>Added to the parent's. A lower depth is nearer; at equal depth the tree's order decides.</summary>
    public float Depth
    {
        get;
        set
        {
            if (field != value)
                Stage.OrderChanged();
            field = value;
        }
    }

    /// <summary>The room that the node takes, measured from its own origin.</summary>
    public Box Frame { get; set; }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (matrixIsStale && Parent is not null)
            {
                worldMatrix = Matrix3x2.CreateScale(Scale * Swell)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
                    * Matrix3x2.CreateTranslation(Position)
                    * Parent.WorldMatrix;
                matrixIsStale = false;
            }
            return worldMatrix;
        }
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Box WorldFrame => Frame.Transformed(WorldMatrix);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: every point maps to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    void PlaceAt(Matrix3x2 world)
    {
        if (Parent is null || !Matrix3x2.Invert(Parent.WorldMatrix, out var inverse))
            return;
        var local = world * inverse;
        var width = new Vector2(local.M11, local.M12).Length();
        Position = local.Translation;
        Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
        Scale = width == 0 ? Vector2.Zero : new Vector2(width, local.GetDeterminant() / width) / Swell;
    }

    void Place<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Moved();
    }

    void Moved()
    {
        if (matrixIsStale)
            return;
        matrixIsStale = true;
        foreach (var child in children)
            child.Moved();
    }
}

namespace Brambleworks.Engine;

/// <summary>A sprite on a node. Its solid paint is the node's shape for the pointer.</summary>
public sealed class Image : Visual, IShape
{
    public Sprite? Sprite { get; set; }

    /// <summary>Unlike the node's tint, this leaves the children alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The share of its width that is drawn, from the left.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Scales the sprite into the node's frame, keeping its proportions; otherwise it has its own size.</summary>
    public bool Fit { get; set; }

    public bool Additive { get; set; }

    protected internal override void Paint(IPainter painter, in Brush brush)
    {
        if (Sprite is null || FillAmount == 0 || Tint.A == 0)
            return;
        var toScreen = ToNode(Sprite) * brush.ToScreen;
        var bounds = Sprite.Mask.Bounds;
        var shown = new Box(bounds.Min, bounds.At(FillAmount, 1)).Transformed(toScreen).Intersect(brush.Clip);
        var clip = FillAmount < 1 ? shown : brush.Clip;
        if (!shown.IsEmpty)
            painter.DrawSprite(Sprite, new Brush(toScreen, brush.Tint * Tint, brush.Highlight, clip, Additive));
    }

    bool IShape.Contains(Vector2 localPoint) =>
        Sprite is not null && Matrix3x2.Invert(ToNode(Sprite), out var toSprite)
            && Sprite.Mask.Contains(Vector2.Transform(localPoint, toSprite));

    Matrix3x2 ToNode(Sprite sprite)
    {
        if (!Fit)
            return Matrix3x2.Identity;
        var room = Node.Frame.Size / sprite.Frame.Size;
        return Matrix3x2.CreateTranslation(-sprite.Frame.Centre)
            * Matrix3x2.CreateScale(Math.Min(room.X, room.Y))
            * Matrix3x2.CreateTranslation(Node.Frame.Centre);
    }
}

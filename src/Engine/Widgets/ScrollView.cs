namespace Brambleworks.Engine;

/// <summary>Shows through its node's frame a part of a larger child, which a drag or the wheel moves.</summary>
public class ScrollView(Node content) : Component, IDraggable, IScrollable
{
    const float UnitsPerNotch = 120;

    Vector2 grip;

    public Node Content => content;

    /// <summary>From (0, 0), the content's bottom left, to (1, 1), its top right. Content that fits stands top left.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, slack) = (Node.Frame.Min - content.Frame.Min - content.Position, Slack);
            return new Vector2(slack.X > 0 ? hidden.X / slack.X : 0, slack.Y > 0 ? hidden.Y / slack.Y : 1);
        }
        set
        {
            var (share, slack) = (Vector2.Clamp(value, Vector2.Zero, Vector2.One), Slack);
            var topLeft = Node.Frame.At(0, 1) - content.Frame.At(0, 1);
            content.Position = topLeft + new Vector2(-share.X * slack.X, (1 - share.Y) * slack.Y);
        }
    }

    Vector2 Slack => Vector2.Max(content.Frame.Size - Node.Frame.Size, Vector2.Zero);

    public virtual void OnScroll(float notches) =>
        MoveContentTo(content.Position + notches * UnitsPerNotch * (Slack.Y > 0 ? -Vector2.UnitY : Vector2.UnitX));

    public void OnBeginDrag(PointerEvent pointer) => grip = content.Position - Node.ToLocal(pointer.Position);

    public void OnDrag(PointerEvent pointer) => MoveContentTo(Node.ToLocal(pointer.Position) + grip);

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnCreate()
    {
        Node.ClipsToFrame = true;
        Node.Ensure<BoxShape>();
    }

    /// <summary>The content may have shrunk.</summary>
    protected override void OnLateFrame() => MoveContentTo(content.Position);

    void MoveContentTo(Vector2 position)
    {
        var topLeft = Node.Frame.At(0, 1) - content.Frame.At(0, 1);
        content.Position = Vector2.Clamp(position, topLeft - Slack * Vector2.UnitX, topLeft + Slack * Vector2.UnitY);
    }
}

/*
 * Shows the state of Scales and passes the pointer's drops on to the puzzle. The beam tilts by the
 * difference between the pans, and each pan follows its hook and shows its total. Pans and row
 * only report a drop to the Loc02MG02 above them, which changes Scales; they keep no record of the
 * buckets themselves.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>The beam.</summary>
public sealed class Loc02MG02Libra : Component
{
    const float SwingSeconds = 0.7f;

    int amountL, amountR;
    Playback? swinging;

    public void UpdateAmount(Scales scales)
    {
        var (left, right) = (scales.WaterOn(Side.Left), scales.WaterOn(Side.Right));
        // Both amounts start at 0, as for empty pans. Leaving early when nothing changed lets a
        // swing under way run on instead of starting again.
        if ((left, right) == (amountL, amountR))
            return;
        Log.Info($"Plus: {left + right > amountL + amountR}");
        (amountL, amountR) = (left, right);
        Log.Info($"Side R {amountR}");
        Log.Info($"Side L {amountL}");
        // One degree for each unit of difference: 21 on the left and 15 on the right give 6, and
        // equal pans give 0.
        RotateHandler(amountL - amountR);
    }

    void RotateHandler(int degrees)
    {
        swinging?.Stop();
        swinging = Tween(Clip.TurnTo(degrees, SwingSeconds, Ease.OutBack));
    }
}

/// <summary>A pan. It hangs level from its hook on the beam.</summary>
public sealed class Loc02MG02Balance(Side side) : Component, IDropTarget
{
    static readonly Colour Short = Colour.Hex(0x34204c), Exact = Colour.Hex(0x1c7c34), Over = Colour.Hex(0xc02828);

    public required Node panel, target;
    public required IReadOnlyList<Node> places;
    public required Label total;

    public Side Side => side;

    public void ShowWater(int amount) => (total.Text, total.Colour) =
        ($"{amount} / {Scales.Goal}", amount switch { < Scales.Goal => Short, Scales.Goal => Exact, _ => Over });

    /// <summary>
    /// Measured in the panel's own space and on each axis apart, so the reach is a square, not a
    /// circle, and its edge is outside.
    /// </summary>
    public bool IsWithin(float reach, Vector2 worldPoint) =>
        Vector2.Abs(panel.ToLocal(worldPoint)) is var gap && gap.X < reach && gap.Y < reach;

    void IDropTarget.OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Has<Loc02MG02Bucket>() == true)
            Node.Nearest<Loc02MG02>()!.DropOn(side);
    }

    /// <summary>
    /// Set late in the frame, so that the pan follows the hook after the beam has moved. Only the
    /// position is copied, so the pan does not take on the beam's tilt.
    /// </summary>
    protected override void OnLateFrame() => Node.WorldPosition = target.WorldPosition;
}

/// <summary>The row that the buckets start in.</summary>
public sealed class Loc02MG02BucketSlot : Component, IDropTarget
{
    void IDropTarget.OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Has<Loc02MG02Bucket>() == true)
            Node.Nearest<Loc02MG02>()!.DropOnRow();
    }
}

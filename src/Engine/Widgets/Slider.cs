namespace Brambleworks.Engine;

/// <summary>A value from 0 to 1, set by a knob that runs the width of a track.</summary>
/// <param name="fill">Drawn as far as the value.</param>
public sealed class Slider(Node track, Node knob, Image? fill = null) : Widget, IDraggable
{
    /// <summary>Raised by the player's change, and not by setting <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            knob.WorldPosition = track.ToWorld(track.Frame.At(field, 0.5f));
            fill?.FillAmount = field;
        }
    }

    /// <summary>Sets the value as the player does.</summary>
    public void Slide(float value)
    {
        var before = Value;
        if (Answers)
            Value = value;
        if (Value != before)
            Changed?.Invoke(Value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) =>
        Slide((track.ToLocal(pointer.Position).X - track.Frame.Min.X) / track.Frame.Width);

    public void OnEndDrag(PointerEvent pointer) { }
}

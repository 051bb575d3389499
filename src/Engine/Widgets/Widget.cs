namespace Brambleworks.Engine;

/// <summary>How a widget answers the pointer.</summary>
public enum Feedback
{
    /// <summary>Lights up: for a thing in a picture.</summary>
    Glow,

    /// <summary>Lights up and grows, and sinks back when pressed: for a control.</summary>
    Swell,

    None,
}

/// <summary>A control that shows hover and press, and can be told not to answer.</summary>
public abstract class Widget : Component, IHoverable, IPressable
{
    const float HoverLight = 0.14f, PressLight = 0.3f, HoverSwell = 1.06f, SettlePerFrame = 0.3f;

    bool hovered, held, settled = true;

    /// <summary>Raised when the pointer comes onto a widget that answers.</summary>
    public event Action? Hovered;

    public Feedback Feedback { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Shown as if hovered, for a controller's selection.</summary>
    public bool Selected { get; set; }

    /// <summary>It is live, and neither it nor a group around it has been told not to answer.</summary>
    public bool Answers => IsLive && Interactable && Node.IsInteractable;

    public void OnPointerEnter(PointerEvent pointer)
    {
        hovered = true;
        if (Answers)
            Hovered?.Invoke();
    }

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => held = true;

    public void OnPointerUp(PointerEvent pointer) => held = false;

    protected override void OnLateFrame()
    {
        var lit = (hovered || Selected) && Feedback != Feedback.None && Answers;
        if (settled && !lit)
            return;
        Node.Highlight = Settle(Node.Highlight, !lit ? 0 : held ? PressLight : HoverLight);
        Node.Swell = Settle(Node.Swell, lit && !held && Feedback == Feedback.Swell ? HoverSwell : 1);
        settled = Node is { Highlight: 0, Swell: 1 };
    }

    protected override void OnDisable() => (hovered, held, Node.Highlight, Node.Swell) = (false, false, 0, 1);

    static float Settle(float value, float goal) =>
        Math.Abs(goal - value) < 0.002f ? goal : float.Lerp(value, goal, SettlePerFrame);
}

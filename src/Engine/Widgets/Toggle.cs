namespace Brambleworks.Engine;

/// <summary>A switch that shows its mark while it is on.</summary>
public sealed class Toggle(Node mark) : Widget, IClickable
{
    /// <summary>Raised by the player's change, and not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }

    public void Flip()
    {
        if (!Answers)
            return;
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    void IClickable.OnPointerClick(PointerEvent pointer) => Flip();
}

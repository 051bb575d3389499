namespace Brambleworks.Engine;

/// <summary>Makes its node clickable.</summary>
public sealed class Button : Widget, IClickable
{
    public event Action? Clicked;

    /// <summary>A click from anywhere but the pointer, such as a controller.</summary>
    public void Press()
    {
        if (Answers)
            Clicked?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;

    void IClickable.OnPointerClick(PointerEvent pointer) => Press();
}

public static class ButtonWiring
{
    /// <summary>Adds a listener to the node's button, giving it one if it has none.</summary>
    public static Button OnClick(this Node node, Action listener, Feedback? feedback = null)
    {
        var button = node.Ensure<Button>();
        button.Clicked += listener;
        button.Feedback = feedback ?? button.Feedback;
        return button;
    }
}

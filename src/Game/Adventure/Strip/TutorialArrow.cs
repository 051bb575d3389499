namespace Brambleworks.Game.Adventure;

/// <summary>The arrow at a window of the strip. It has made its point once the player carries an item.</summary>
public sealed class TutorialArrow : Component
{
    public required Image image;

    /// <summary>The arrow stays level with it, wherever newer items push it.</summary>
    public Node? window;

    protected override void OnLateFrame()
    {
        image.Enabled = DragHandler.itemBeingDragged is null && GamepadCursor.InstanceOrNull is not { itemTaken: true };
        if (window is not null)
            Node.WorldPosition = Node.WorldPosition with { Y = window.WorldPosition.Y };
    }
}

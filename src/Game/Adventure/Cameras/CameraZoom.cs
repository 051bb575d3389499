/*
 * Zooms in when ActivateZoom is called, then moves its node each frame while the left button is
 * held. The press sets the origin of the drift, and the zoom sets the box that confines it.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>A simpler zoom, for a scene without a touch camera: once zoomed in, the view drifts towards a held pointer.</summary>
public sealed class CameraZoom : Component
{
    const float ZoomedSize = 300, Reach = 250, DragSpeed = 30;

    public required Node zoomOut;

    Box bounds;
    Vector2 dragOrigin;

    public bool zoomed { get; private set; }

    public void ActivateZoom()
    {
        bounds = Box.Around(Vector2.Truncate(Node.Position), new Vector2(2 * Reach));
        Node.Require<Camera>().Size = ZoomedSize;
        zoomOut.Active = zoomed = true;
    }

    protected override void OnStart() => zoomOut.Active = false;

    protected override void OnFrame()
    {
        var input = World.Input;
        // Noted even before the zoom, so a press already held when it starts has an origin.
        if (input.WentDown(MouseButton.Left))
            dragOrigin = input.PointerPosition;
        if (!zoomed || !input.IsHeld(MouseButton.Left))
            return;
        // The origin stays put, so the drift lasts as long as the hold: a pointer held a tenth of
        // the screen away adds 3 units a frame.
        var drifted = Node.Position + (input.PointerPosition - dragOrigin) / Display.Size * DragSpeed;
        Node.Position = Vector2.Clamp(drifted, bounds.Min + Vector2.One, bounds.Max - Vector2.One);
    }
}

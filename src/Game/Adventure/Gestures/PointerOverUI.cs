namespace Brambleworks.Game.Adventure;

/// <summary>Tells a press on the interface from a press on the scene.</summary>
public static class PointerOverUI
{
    public static bool IsPointerOverUIElement()
    {
        var pointer = World.Current.Pointer;
        return pointer.HitAt(pointer.Position)?.IsOnLayer(Camera.OverlayLayer) == true;
    }
}

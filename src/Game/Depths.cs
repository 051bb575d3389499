namespace Brambleworks.Game;

/// <summary>What stands in front of what. A node's depth adds to its parent's, and lower is nearer.</summary>
public static class Depths
{
    /// <summary>Markers and sparks over an area: the node tagged "Canvas".</summary>
    public const float Canvas = -50;

    /// <summary>Close-ups, under the camera's overlay. A puzzle stands a further 100 in front.</summary>
    public const float Panels = -100;

    /// <summary>The banner and the rectangle, and an ad or a form that takes the screen: under the world's overlay.</summary>
    public const float InlineAd = -250, FullScreenAd = -800;

    /// <summary>The node tagged "HUD", under the camera's overlay.</summary>
    public const float Hud = -300;

    /// <summary>The word that the saves are in trouble: under the world's overlay, before any ad.</summary>
    public const float SaveNotice = -900;

    public const float ControllerCursor = -1000;

    // The rest are measured from the HUD.
    public const float Dragged = -100;
    public const float Dialog = -200;
    public const float ScreenCover = -400;
}

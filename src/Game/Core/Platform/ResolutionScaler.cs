/*
 * Compares the display's scale every frame, not once, so a value set elsewhere is replaced on the
 * chosen platform.
 */
namespace Brambleworks.Game.Core;

/// <summary>Draws with fewer pixels on one platform.</summary>
public sealed class ResolutionScaler : Component
{
    public required PlatformKind platform;
    public float scale = 0.5f;

    protected override void OnFrame()
    {
        if (World.Shell.Platform != platform || World.Display.RenderScale == scale)
            return;

        Log.Info("Changed");
        World.Display.RenderScale = scale;
    }
}

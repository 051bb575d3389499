namespace Brambleworks.Game.Core;

/// <summary>Switches its node on or off on the listed platforms or, inverted, on all others.</summary>
public sealed class DisableOnPlatforms : Component
{
    public required PlatformKind[] platforms;
    public bool Invert;

    /// <summary>What the node is switched to.</summary>
    public bool Value;

    protected override void OnStart()
    {
        if (platforms.Contains(World.Shell.Platform) != Invert)
            Node.Active = Value;
    }
}

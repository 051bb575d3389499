namespace Brambleworks.Game.Locations;

/// <summary>Shows a marker for as long as something is due. It keeps no state, so it is right after any reload.</summary>
public sealed class Lead(Node marker, Func<bool> isDue) : Component
{
    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame() => marker.Active = isDue();
}

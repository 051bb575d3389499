using static Brambleworks.Game.Frontend.GamepadManager;

namespace Brambleworks.Game.Frontend;

/// <summary>Lets one direction of the D-pad press its node.</summary>
public sealed class GamepadDPADSwitcher : Component
{
    /// <summary>Unless the scene or the map says otherwise, the side of its area that the node lies on.</summary>
    public Directions? Direction { get; set; }

    /// <summary>On the screen, and neither behind a window nor in an area that another is shown over.</summary>
    public bool IsInReach =>
        IsLive
        && Display.Screen.Contains(World.ToScreen(Node.WorldPosition) - Display.Size / 2)
        && GameManager.Instance is { windowStatus: false, mgStatus: false }
        && (Node.Nearest<AreaManager>() is not { } area || area.Name == LocSmoothCamera2D.InstanceOrNull?.currentArea);

    protected override void OnStart()
    {
        var room = Node.Nearest<AreaManager>()?.Node.WorldFrame ?? Display.Screen;
        var offCentre = (Node.WorldPosition - room.Centre) / room.Size;
        Direction ??= Node.Get<AreaPassage>()?.direction;
        Direction ??= Enum.GetValues<Directions>().MaxBy(direction => Vector2.Dot(offCentre, direction.Step()));
    }
}

/*
 * Turns clicks on four arrows into moves of the point-graph camera, and shows only the arrows
 * whose move is possible. Clicks go out through CameraMove, and the camera's point event comes
 * back to refresh the buttons. The root's visibility is decided separately, every late frame.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>The arrow buttons of the moves that the point-graph camera can make from where it is.</summary>
public sealed class LocCameraMoveUI : Component
{
    public required Node _root, _btnLeft, _btnRight, _btnUp, _btnDown;
    public bool _blockVertical, _blockHorizontal;

    /// <summary>
    /// Null when the scene's camera is missing or of another kind; the arrows then stay unwired and
    /// the root hidden.
    /// </summary>
    static LocCameraTransitionController? GraphCamera => LocSmoothCamera2D.InstanceOrNull as LocCameraTransitionController;

    (Node Button, string Way, bool Blocked)[] Arrows =>
    [
        (_btnLeft, Way.Left, _blockHorizontal),
        (_btnRight, Way.Right, _blockHorizontal),
        (_btnUp, Way.Up, _blockVertical),
        (_btnDown, Way.Down, _blockVertical),
    ];

    public void CameraMove(string directiion) => GraphCamera?.MoveTo(directiion);

    protected override void OnStart()
    {
        if (GraphCamera is not { } camera)
            return;
        foreach (var (button, way, _) in Arrows)
            button.OnClick(() => CameraMove(way));
        camera.OnUpdateCameraPoint += OnCameraPointChanged;
        // Called once by hand, since the camera may have reached its first point before this
        // subscribed.
        OnCameraPointChanged(camera, camera.CurrentPoint);
    }

    protected override void OnLateFrame() =>
        _root.Active = GraphCamera is not null && GameManager.Instance is { windowStatus: false, mgStatus: false };

    void OnCameraPointChanged(object sender, CameraTransitionPoint point)
    {
        // A blocked axis hides its arrows even where a link exists.
        foreach (var (button, way, blocked) in Arrows)
            button.Active = !blocked && GraphCamera!.IsTransitionAvailable(point, CameraTransitionPoint.DirectionOf(way));
    }
}

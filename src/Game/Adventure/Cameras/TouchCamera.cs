namespace Brambleworks.Game.Adventure;

/// <summary>
/// Zoom and pan within an area. Its node hangs under the rig, so its position is the offset from the area's middle.
/// </summary>
public sealed class TouchCamera : SceneSingleton<TouchCamera>
{
    const float HomingSeconds = 0.5f;

    float maxCameraSize, minCameraSize;
    Vector2 panReach, touchStart;
    bool panning;
    Playback? scriptedMove;

    public enum ResetCameraAction { None, ChangeLocation, OpenSubLocation, ShowCinemaFX, OpenMiniGame }

    /// <summary>Keeps its value during a scripted move.</summary>
    public bool zoomed { get; private set; }

    /// <summary>A pinch is under way.</summary>
    public bool zooming { get; private set; }

    /// <summary>A scripted move is running, and the player's hand is ignored.</summary>
    public bool stop => scriptedMove is { IsPlaying: true };

    public Camera camera => Node.Require<Camera>();

    static bool IsRefused =>
        GameManager.Instance is { windowStatus: true } or { mgStatus: true } or { gamePauseStatus: true }
        || DragHandler.itemBeingDragged is not null;

    public void ResetCamera(ResetCameraAction act)
    {
        if (act is ResetCameraAction.None or ResetCameraAction.OpenMiniGame)
            ZoomOut();
        else if (act is ResetCameraAction.ChangeLocation or ResetCameraAction.ShowCinemaFX)
            MoveToPosition(Vector2.Zero, HomingSeconds, zoomIn: false);
    }

    public void MoveToPosition(Vector2 position, float time, bool zoomIn) => Glide(position, zoomIn, time);

    /// <summary>Glides to whichever size it is not at.</summary>
    public void ZoomSmooth(float time) => Glide(Node.Position, !zoomed, time);

    public void ZoomIn(bool resetIfZoomed)
    {
        if (IsRefused)
            return;
        if (!zoomed)
            JumpTo(minCameraSize, "ZoomIn");
        else if (resetIfZoomed)
            ZoomOut();
    }

    public void ZoomOut() => JumpTo(maxCameraSize, "ZoomOut");

    public void Move(Vector2 direction)
    {
        if (!zooming && !IsRefused)
            Node.Position += direction;
    }

    protected override void OnCreate()
    {
        var settings = GameManager.Instance.Settings;
        camera.Size = maxCameraSize = settings.StartCameraDistance;
        minCameraSize = maxCameraSize / settings.SceneZoomFactor;
        panReach = new Vector2(settings.CameraMoveXArea, settings.CameraMoveYArea) / settings.SceneZoomFactor;
    }

    protected override void OnFrame()
    {
        if (stop)
        {
            panning = false;
            return;
        }
        MoveByTouch();
        Pinch(World.Input.Pinch);
        zoomed = camera.Size < maxCameraSize;
        SwipeManager.Instance.active = !zoomed;
    }

    protected override void OnLateFrame()
    {
        var slack = Vector2.Max(panReach - camera.Size * new Vector2(Camera.Aspect, 1), Vector2.Zero);
        Node.Position = Vector2.Clamp(Node.Position, -slack, slack);
    }

    /// <summary>Measured on the rig, so that a press held while the rig glides does not drag the view back.</summary>
    Vector2 PointerInArea() => Node.Parent!.ToLocal(World.Pointer.Position);

    void MoveByTouch()
    {
        if (World.Input.WentDown(MouseButton.Left))
            (panning, touchStart) = (!PointerOverUI.IsPointerOverUIElement(), PointerInArea());
        panning &= World.Input.TouchCount == 1;
        if (panning)
            Move(touchStart - PointerInArea());
    }

    /// <summary>What is under the pointer stays there, as it does between two fingers.</summary>
    void Pinch(float spread)
    {
        zooming = spread != 0 && !IsRefused;
        if (!zooming)
            return;
        var held = PointerInArea();
        camera.Size = Math.Clamp(camera.Size - spread, minCameraSize, maxCameraSize);
        Node.Position += held - PointerInArea();
    }

    void JumpTo(float size, string report)
    {
        if (!Enabled)
            return;
        camera.Size = size;
        Log.Info(report);
    }

    void Glide(Vector2 position, bool zoomIn, float time)
    {
        if (!Enabled)
            return;
        scriptedMove?.Stop();
        if (time <= 0)
            return;
        var (from, to) = (camera.Size, zoomIn ? minCameraSize : maxCameraSize);
        var zoom = Clip.Over(time, share => camera.Size = share < 1 ? float.Lerp(from, to, share) : to, Ease.Linear);
        scriptedMove = Tween(Clip.MoveTo(position, time, Ease.Linear).With(zoom));
    }
}

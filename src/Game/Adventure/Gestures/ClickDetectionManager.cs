namespace Brambleworks.Game.Adventure;

/// <summary>Toggles the zoom on two quick presses at one spot.</summary>
public sealed class ClickDetectionManager : PersistentSingleton<ClickDetectionManager>
{
    const float CatchTime = 0.25f;

    /// <summary>Screen units on either axis within which two presses are at one spot.</summary>
    const float PosFix = 20;

    double lastClickTime = double.NegativeInfinity;
    Vector2 firstPos;

    protected override void OnStart() => Node.Active = GameManager.Instance.Settings.DoubleClickZoom;

    protected override void OnFrame()
    {
        // Paging through the strip, or pressing any other control twice, is no wish to zoom.
        if (!World.Input.WentDown(MouseButton.Left) || PointerOverUI.IsPointerOverUIElement())
            return;
        var (position, time) = (World.Input.PointerPosition, World.Clock.Time);
        if (time - lastClickTime < CatchTime && Vector2.Abs(position - firstPos) is { X: < PosFix, Y: < PosFix })
        {
            Log.Info("Double Click");
            TouchCamera.InstanceOrNull?.ZoomIn(resetIfZoomed: true);
        }
        (firstPos, lastClickTime) = (position, time);
    }
}

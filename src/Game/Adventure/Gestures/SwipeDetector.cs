/*
 * Reports a quick stroke of the left button through OnSwipeDetected, as one of the words in Way.
 * OnFrame notes where and when the press began, and on release within 0.3 seconds Judge picks the
 * direction and checks the length.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>Recognises short, quick strokes, for the point-graph camera.</summary>
public sealed class SwipeDetector : Component
{
    const float SwipeThreshold = 50, TimeThreshold = 0.3f;

    Vector2 fingerDownPosition;
    double fingerDownTime;

    public event Action<string>? OnSwipeDetected;

    public void ToArea(string swipeDirestion) => SwipeManager.ToArea(swipeDirestion);

    protected override void OnFrame()
    {
        var input = World.Input;
        if (GameManager.Instance is not { windowStatus: false, mgStatus: false, gamePauseStatus: false })
            return;
        if (input.WentDown(MouseButton.Left))
            (fingerDownPosition, fingerDownTime) = (input.PointerPosition, World.Clock.Time);
        else if (input.WentUp(MouseButton.Left) && World.Clock.Time - fingerDownTime <= TimeThreshold)
            Judge(input.PointerPosition - fingerDownPosition);
    }

    void Judge(Vector2 stroke)
    {
        // The longer axis decides, and a tie counts as vertical: (60, -80) gives length 80 and
        // Down.
        var (length, way) = Math.Abs(stroke.X) > Math.Abs(stroke.Y)
            ? (Math.Abs(stroke.X), stroke.X > 0 ? Way.Right : Way.Left)
            : (Math.Abs(stroke.Y), stroke.Y > 0 ? Way.Up : Way.Down);
        // A long stroke is the swipe manager's, and would otherwise move the camera twice.
        var isShort = length <= SwipeManager.SwipeCorrection || !SwipeManager.Instance.active;
        // While the swipe manager is active, only lengths above 50 and up to 500 pass; while it
        // rests, longer ones pass too.
        if (length > SwipeThreshold && isShort && !PointerOverUI.IsPointerOverUIElement())
            OnSwipeDetected?.Invoke(way);
    }
}

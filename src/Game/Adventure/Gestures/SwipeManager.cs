namespace Brambleworks.Game.Adventure;

/// <summary>Turns long strokes into area changes.</summary>
public sealed class SwipeManager : PersistentSingleton<SwipeManager>
{
    /// <summary>Screen units along one axis that a stroke must exceed.</summary>
    internal const float SwipeCorrection = 500;

    const float RestSeconds = 2;

    public bool active = true;

    Vector2? firstPressPos;
    float? restedSeconds;

    /// <summary>Hands a direction to the area camera, unless something covers the location.</summary>
    public static void ToArea(string swipeDirestion)
    {
        if (GameManager.Instance is { windowStatus: false, mgStatus: false, gamePauseStatus: false })
            LocSmoothCamera2D.InstanceOrNull?.Swipe(swipeDirestion);
    }

    /// <summary>Forgets the stroke under way, which was an item's drag, and starts the wait that makes it active again.</summary>
    public void Reset() => (firstPressPos, restedSeconds) = (null, 0);

    protected override void OnFrame()
    {
        if (active)
        {
            Recognise(World.Input);
            return;
        }
        firstPressPos = null;
        if ((restedSeconds += World.Clock.Delta) >= RestSeconds)
        {
            Log.Info("Swipe Active");
            (active, restedSeconds) = (true, null);
        }
    }

    void Recognise(Input input)
    {
        if (input.WentDown(MouseButton.Left))
            firstPressPos = input.PointerPosition;

        // A stroke that scrolls the strip is no swipe.
        if (World.Pointer.Dragged is not null)
            firstPressPos = null;
        if (!input.WentUp(MouseButton.Left) || input.PointerPosition - firstPressPos is not { } stroke)
            return;
        var way = stroke switch
        {
            { Y: > SwipeCorrection } => Way.Up,
            { Y: < -SwipeCorrection } => Way.Down,
            { X: < -SwipeCorrection } => Way.Left,
            { X: > SwipeCorrection } => Way.Right,
            _ => null,
        };
        if (way is null)
            return;
        Log.Info($"{way} swipe");
        ToArea(way);
    }
}

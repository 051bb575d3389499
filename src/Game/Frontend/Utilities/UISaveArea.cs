namespace Trovik.MiniGames;

/// <summary>Shrinks a screen-sized panel into the part of the screen that no notch hides.</summary>
public sealed class UISaveArea : Component
{
    /// <summary>Insets both sides by the larger of the two side insets.</summary>
    public bool HorizontalDoubleSidesNotch;

    Box _currentSafeAreaRect;

    public bool IsScreenOrientationHorizontal => World.Display.Mode.Width >= World.Display.Mode.Height;

    public void ApplySafeArea()
    {
        var safe = _currentSafeAreaRect = World.Display.SafeArea;
        if (HorizontalDoubleSidesNotch && IsScreenOrientationHorizontal)
        {
            var inset = Math.Max(safe.Min.X, Display.Size.X - safe.Max.X);
            safe = new Box(safe.Min with { X = inset }, safe.Max with { X = Display.Size.X - inset });
        }
        var share = safe.Size / Display.Size;
        (Node.Position, Node.Scale) = (safe.Centre - Display.Size / 2, new Vector2(Math.Min(share.X, share.Y)));
    }

    protected override void OnCreate()
    {
        if (!Node.IsOnLayer(Camera.OverlayLayer))
            throw new InvalidOperationException("No root canvas");
    }

    protected override void OnEnable() => ApplySafeArea();

    protected override void OnLateFrame()
    {
        if (World.Display.SafeArea != _currentSafeAreaRect)
            ApplySafeArea();
    }
}

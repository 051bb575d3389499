namespace Brambleworks.Game.Locations;

/// <summary>The toy engine, which stands at the tunnel until its control works.</summary>
public sealed class L2Locomotive : SceneSingleton<L2Locomotive>
{
    const float CloudSeconds = 10;

    public required Node locomotive, locomotiveMoved, CloudFX;

    public void Show()
    {
        (locomotive.Active, locomotiveMoved.Active, CloudFX.Active) = (false, true, true);
        CloudFX.Animate().SetTrigger("Drift");
        After(CloudSeconds, CloudFX.Destroy);
    }

    protected override void OnStart()
    {
        if (!Progress.Loc02.Q213Done)
            return;
        Show();
        // The steam went up when the engine first ran.
        CloudFX.Animate().Finish();
    }
}

/// <summary>The running train, which brings the clock over the bridge.</summary>
public sealed class Loc02Locomative : Component
{
    /// <summary>The clock on the wagon.</summary>
    public required Node frame;

    public void MoveLocomative()
    {
        frame.TakesPointer = false;
        Node.Animate().SetTrigger("move");
    }

    public void MakeFrameCollectable() => frame.TakesPointer = true;

    public void LoopLocomative() => Node.Animate().SetBool("loop", true);

    protected override void OnStart()
    {
        frame.Get<CollectableItem>()?.OnTaken += LoopLocomative;
        if (LocationManager.Instance.IsRestored)
            MoveLocomative();
    }
}

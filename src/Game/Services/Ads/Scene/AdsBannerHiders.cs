namespace Brambleworks.Game.Services;

/// <summary>A reason to keep the banner off the screen. The ad manager asks at every physics step.</summary>
public abstract class AdsBannerHider : Component
{
    public abstract bool HideBanner { get; }
}

/// <summary>In one area of one location.</summary>
public sealed class AdsBannerHider_Location : AdsBannerHider
{
    public required int _sceneIndex;
    public required string _location;

    public override bool HideBanner =>
        ProfileManager.InstanceOrNull is { } profile && profile.GetSceneNum(profile.GetScene()) == _sceneIndex
        && LocSmoothCamera2D.InstanceOrNull?.currentArea == _location;
}

public sealed class AdsBannerHider_MiniGame : AdsBannerHider
{
    public override bool HideBanner => GameManager.Instance.mgStatus;
}

public sealed class AdsBannerHider_Tutorial : AdsBannerHider
{
    public override bool HideBanner => GameManager.Instance.GetTutorialStatus();
}

namespace Brambleworks.Game.Core;

/// <summary>Fills a bar over a set time, then loads a scene.</summary>
public sealed class LoadingManager : SceneSingleton<LoadingManager>
{
    public required Image loadingBarFill;
    public required float fillTimeMax;
    public required string sceneToLoad;

    /// <summary>Set by a console edition once its saves have arrived.</summary>
    public bool mainMenuLoadAllowed;

    protected override void OnStart() => Tween(
        Clip.Over(fillTimeMax, share => loadingBarFill.FillAmount = share, Ease.Linear)
            .Then(Clip.Call(() => GameManager.Instance.LoadGameScene(sceneToLoad))));
}

/// <summary>Opens the main menu after a moment.</summary>
public sealed class LoadingSceneManager : Component
{
    protected override void OnStart() => GameManager.Instance.LoadMainMenu(waitTime: 2);
}

/// <summary>A bar that fills in 200 frames.</summary>
public sealed class LoadingBar : Component
{
    public required Image fill;

    protected override void OnFrame() => fill.FillAmount += 0.005f;
}

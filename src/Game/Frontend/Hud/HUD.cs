namespace Brambleworks.Game.Frontend;

/// <summary>The controls that lie over a location.</summary>
public sealed class HUD : SceneSingleton<HUD>
{
    static readonly Vector2 OffScreen = new(20000);

    public required Node nextLevelButton, hintMG;

    Node? pausePanel;
    bool hidden, windowWasOpen;

    /// <summary>Opens the pause panel and saves, or closes the one that is open.</summary>
    public void ShowOptionPanel()
    {
        // Closing the panel again would end the ad's pause.
        if (AdsManager.Instance.IsCoveringScreen)
            return;
        if (pausePanel is { IsAlive: true })
        {
            OptionsPanel.Instance.ToGame();
            return;
        }
        Log.Info("Application on pause!");
        DragHandler.CheckCurrentCursor();
        // A location's ending hides the cursor.
        CursorManager.Instance.HideCursor(false);
        ForgetClosedPausePanel();
        (windowWasOpen, GameManager.Instance.windowStatus) = (GameManager.Instance.windowStatus, true);
        pausePanel = World.Resources.Spawn("UI/PausePanel", Node);
        SaveHome();
    }

    public void ShowHintMg(bool value) => hintMG.Active = value;

    public void SaveHome() => SaveManager.Instance.Save();

    /// <summary>Nothing is saved.</summary>
    public void ToMainMenu() => GameManager.Instance.LoadMainMenu();

    public void ShowRatePanel() => ToMainMenu();

    public void NextLevel() => GameManager.Instance.LoadNextLevel();

    public void LoadNext() => Attempt.To(NextLevel, "Use in locations: ");

    /// <summary>Parks the HUD off the screen, or brings it back. It keeps working either way.</summary>
    public void HideHUD() => Node.Position = (hidden = !hidden) ? OffScreen : Vector2.Zero;

    protected override void OnStart()
    {
        nextLevelButton.Active = CheatManager.Instance.nextLevelButton;
        nextLevelButton.OnClick(LoadNext, Feedback.Swell);
    }

    protected override void OnFrame()
    {
        if (World.Input.WentDown(Key.Escape))
            ShowOptionPanel();
        ForgetClosedPausePanel();
    }

    /// <summary>A close-up that was open under the pause panel is still open after it.</summary>
    void ForgetClosedPausePanel()
    {
        if (pausePanel is { IsAlive: false })
            (pausePanel, GameManager.Instance.windowStatus) = (null, windowWasOpen);
    }
}

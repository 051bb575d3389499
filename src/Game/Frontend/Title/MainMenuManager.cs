namespace Brambleworks.Game.Frontend;

/// <summary>The main menu: its panels, its keys and the launch of the game.</summary>
public sealed class MainMenuManager : SceneSingleton<MainMenuManager>
{
    public required Node cameraUI, darkModeOnButton, darkModeOffButton, dusk, exitButton;
    public required Node buttonsPanel, levelsPanel, loadingBar, xboxASelectButton, cutsceneHolder;
    public required Image loadingBarFill;

    public void ShowOptionPanel() => World.Resources.Spawn("UI/OptionsPanel", cameraUI);

    public void ShowAboutPanel()
    {
        Sound.Play("open_about_panel");
        World.Resources.Spawn("UI/AboutPanel", cameraUI);
    }

    public void ShowButtons(bool value) => buttonsPanel.Active = value;

    public void ShowLevels(bool value) => levelsPanel.Active = value;

    public void ReturnToMainPanel() => (buttonsPanel.Active, levelsPanel.Active) = (true, false);

    public void ShowCutsceneHolder(bool value) => cutsceneHolder.Active = value;

    public void ShowXboxASelectButton(bool value) => xboxASelectButton.Active = value;

    public void EnableDarkMode(bool value)
    {
        ShowDarkMode(value);
        AppleHelpManager.Instance.EnableDarkMode();
    }

    public void ExitButton() => World.Quit();

    /// <summary>Launches the active profile, which can no longer be changed or deleted meanwhile.</summary>
    public void PlayLevel()
    {
        (buttonsPanel.Active, loadingBar.Active, levelsPanel.Active) = (false, true, false);
        cameraUI.Interactable = false;
        Run(Launch());
    }

    /// <param name="level">A location's digit.</param>
    public void CheatPlayLevel(string level)
    {
        var scene = "Loc0" + level;
        // The profile is given the location even when its cutscene is loaded first.
        ProfileManager.Instance.SetScene(scene);
        // Level "2" gives Loc02, whose intro is due unless the profile's Loc02Cutscene holds
        // "Watched". Loc04 is loaded directly, whatever the profile holds.
        var introIsDue = scene != "Loc04" && ProfileManager.Instance.GetString(scene + "Cutscene") != "Watched";
        GameManager.Instance.LoadScene(introIsDue ? SceneNames.Cutscene : scene);
    }

    public void PlayTestLevel() => GameManager.Instance.LoadGameScene("Loc01 (Test)");

    public void SetTutorialDone() => Progress.Loc01.tutorial = true;

    protected override void OnStart()
    {
        CursorManager.Instance.Reset();
        GameManager.Instance.locationStatus = GameManager.Instance.fakeCutscene = false;
        SoundManager.Instance.PlayGameplayMusic(false);
        SoundManager.Instance.ChangeBackgroundMusic("mm_background");
        exitButton.Active = !DisplayChoices.Instance.IsPhone;
        ShowDarkMode(AppleHelpManager.Instance.darkMode);
    }

    protected override void OnFrame()
    {
        // PlayLevel and the levels panel's opener can hide the buttons, and this check then
        // silences the keys too, so Escape cannot open the options during a launch.
        if (!buttonsPanel.IsShown)
            return;
        // One press closes one window; with none in front, the same key opens the options.
        if (World.Input.WentDown(Key.Escape))
            (FrontWindowCloser() ?? ShowOptionPanel)();
        // TryCloseAbout is called for its effect as well as its answer, which makes the key a
        // toggle.
        if (World.Input.WentDown(Key.I) && !TryCloseAbout())
            ShowAboutPanel();
    }

    /// <summary>What shuts the window in front of the menu, the nearest first, for Escape; null when there is none.</summary>
    Action? FrontWindowCloser()
    {
        // The save slots and the selector both raise this question over themselves, so it is
        // tested before them: the first Escape drops the question, the next closes the window.
        if (ConfirmDialogPanel.InstanceOrNull is { } question)
            return question.DestroyPanel;
        // The stars, save slots and selector stay in the scene while closed, so being found is not
        // enough and their state is asked as well. The about and options windows are spawned when
        // wanted, so their presence is the test.
        if (UI_RateMeController.InstanceOrNull is { IsOpen: true } stars)
            return stars.Close;
        if (AboutPanelManager.InstanceOrNull is { } about)
            return about.HidePanel;
        if (OptionsPanel.InstanceOrNull is { } options)
            return options.ToGame;
        if (SaveLoadPanel.InstanceOrNull is { IsOpen: true } saves)
            return saves.Show;
        if (ProfileSelector.InstanceOrNull is { Node.IsShown: true } selector)
            return selector.Close;
        return cutsceneHolder.IsShown ? () => ShowCutsceneHolder(false) : null;
    }

    static bool TryCloseAbout()
    {
        var about = AboutPanelManager.InstanceOrNull;
        about?.HidePanel();
        return about is not null;
    }

    /// <summary>
    /// The "on" button is the one shown while dark mode is on, together with the dusk.
    /// </summary>
    void ShowDarkMode(bool dark) => (darkModeOnButton.Active, darkModeOffButton.Active, dusk.Active) = (dark, !dark, dark);

    /// <summary>
    /// The bar follows fixed times and not real loading: it stands at 0.4 for two seconds, then
    /// full for half a second after the blur begins, and the profile is launched after 2.5 seconds.
    /// </summary>
    IEnumerable<Wait> Launch()
    {
        loadingBarFill.FillAmount = 0.4f;
        yield return Wait.Seconds(2);
        loadingBarFill.FillAmount = 1;
        Sound.Play("level_launch");
        FXManager.Instance.CreateBlurIn();
        yield return Wait.Seconds(0.5f);
        GameManager.Instance.LaunchProfile();
    }
}

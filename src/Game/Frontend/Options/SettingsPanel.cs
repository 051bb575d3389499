/*
 * Holds the sound, language, resolution, window and cursor controls that the panels derived from
 * it share. The constructor finds the parts in the picture and connects them; OnCreate then pauses
 * the game and fills in the present values. Changes go to the sound, localization and display
 * singletons, and ShowChoices reads the display ones back, so the panel shows what was really
 * applied. Nothing here ends the pause when the node is destroyed, so each way out has to clear
 * gamePauseStatus itself.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>The settings controls, for the panels that show them. The game is paused while one is open.</summary>
public abstract class SettingsPanel<T> : SceneSingleton<T> where T : SettingsPanel<T>
{
    readonly Node languageRow;
    readonly Node[] desktopRows;
    readonly Toggle windowed, cursorToggle;
    readonly Label resolution;
    /// <summary>
    /// The mode at the last ShowChoices, which OnFrame compares with the present one.
    /// </summary>
    ScreenMode shownMode;

    protected SettingsPanel(Picture panel)
    {
        (musicSlider, effectsSlider) = (AddSlider(panel, "music"), AddSlider(panel, "effects"));
        musicSlider.Changed += volume => SoundManager.Instance.SetMusicVolume(volume);
        effectsSlider.Changed += volume => SoundManager.Instance.SetEffectsVolume(volume);

        languageRow = panel["languageRow"];
        panel["language"].Localize("language_label", MenuText.Chalk);
        panel["nextLanguage"].OnMenuClick(NextLanguage);
        panel["previousLanguage"].OnMenuClick(PreviousLanguage);

        desktopRows = [panel["resolutionRow"], panel["windowedRow"], panel["cursorRow"]];
        resolution = panel["resolution"].Add(new Label(MenuText.Chalk));
        panel["nextResolution"].OnMenuClick(NextResolution);
        panel["previousResolution"].OnMenuClick(PreviousResolution);
        windowed = AddToggle(panel, "windowed", SetWindowMode);
        cursorToggle = AddToggle(panel, "cursorToggle", SetCursorMode);
    }

    protected Slider musicSlider { get; }
    protected Slider effectsSlider { get; }

    static DisplayChoices Choices => DisplayChoices.Instance;

    public void NextLanguage() => LocalizationManager.Instance.NextLanguage();

    public void PreviousLanguage() => LocalizationManager.Instance.PreviousLanguage();

    public void NextResolution() => ChangeResolution(1);

    public void PreviousResolution() => ChangeResolution(-1);

    /// <summary>A tutorial cannot be resumed, so leaving in the middle of it starts the profile over.</summary>
    public virtual void ToMainMenu()
    {
        GameManager.Instance.gamePauseStatus = false;
        Sound.Play("open_pause_panel");
        // The reset comes before the save, so that what is stored is the profile started over.
        if (!Progress.Loc01.tutorial)
            ProfileManager.Instance.ResetAll();
        SaveManager.Instance.Save();
        GameManager.Instance.LoadMainMenu();
    }

    protected override void OnCreate()
    {
        GameManager.Instance.gamePauseStatus = true;
        (musicSlider.Value, effectsSlider.Value) = (SoundManager.Instance.musicVolume, SoundManager.Instance.effectsVolume);
        ShowChoices();
        languageRow.Active = !LocalizationManager.Instance.oneLanguage;
        foreach (var row in desktopRows)
            row.Active = !Choices.IsPhone;
    }

    /// <summary>The window may change under the panel: the player drags it, or it cannot be what was asked.</summary>
    protected override void OnFrame()
    {
        if (World.Display.Mode != shownMode)
            ShowChoices();
    }

    /// <summary>
    /// The new panel shares this one's parent, so it does not go when this node is destroyed; a
    /// caller that wants to close it must keep the returned node.
    /// </summary>
    protected Node OpenBeside(string path)
    {
        Sound.Play("open_about_panel");
        return World.Resources.Spawn(path, Node.Parent);
    }

    void SetWindowMode() => Choices.Windowed = !Choices.Windowed;

    void SetCursorMode() => Choices.SystemCursor = !Choices.SystemCursor;

    /// <summary>
    /// From 1280x720 a step of 1 leads to 1600x900 if the desktop can hold it; at either end the
    /// text stays as it was.
    /// </summary>
    void ChangeResolution(int step)
    {
        Choices.CycleResolution(step);
        ShowChoices();
    }

    void ShowChoices()
    {
        shownMode = World.Display.Mode;
        (resolution.Text, windowed.IsOn, cursorToggle.IsOn) = (Choices.Resolution, Choices.Windowed, Choices.SystemCursor);
    }

    static Slider AddSlider(Picture panel, string name)
    {
        // The name is a prefix: music leads to musicSlider, musicHandle and musicFill, and the
        // fill must carry an Image.
        var track = panel[name + "Slider"];
        return track.Add(new Slider(track, panel[name + "Handle"], panel[name + "Fill"].Require<Image>())).Audible();
    }

    static Toggle AddToggle(Picture panel, string id, Action flipped)
    {
        var toggle = panel[id].Add(new Toggle(panel[id + "Tick"]) { Feedback = Feedback.Swell }).Audible();
        // The action inverts the stored choice without looking at the toggle's value, so the two
        // must agree before a click, which ShowChoices sees to.
        toggle.Changed += _ =>
        {
            Sound.Play("ui_click");
            flipped();
        };
        return toggle;
    }
}

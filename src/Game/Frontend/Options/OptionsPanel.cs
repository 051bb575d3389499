/*
 * Adds to the shared settings the way back to the game, the about and controls panels and the
 * extras folders. On start a pause panel takes the controller's cursor out of free movement and
 * hides it, and ToGame gives it back. The about and controls panels are opened beside this one,
 * not inside it, so their nodes are kept for ToGame to destroy.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>The title's options panel and, with <see cref="pause"/> set, a location's pause panel.</summary>
public sealed class OptionsPanel(Picture panel) : SettingsPanel<OptionsPanel>(panel)
{
    static readonly Colour Unfocused = Colour.Bytes(207, 207, 207);

    public bool pause;
    public required Node xboxControlsButton, musicSliderBack, effectsSliderBack;

    Node? aboutPanel, controlPanel;

    /// <summary>For a window that closes: the pause panel may still be open beneath it.</summary>
    public static void ReleaseWindowFlag() => GameManager.Instance.windowStatus = InstanceOrNull is { pause: true };

    public void ToGame()
    {
        Sound.Play("open_about_panel");
        aboutPanel?.Destroy();
        controlPanel?.Destroy();
        // Under a HUD the window flag may rise again: once the panel is gone, the HUD puts back
        // the value from before the pause.
        GameManager.Instance.gamePauseStatus = GameManager.Instance.windowStatus = false;
        FreeControllerCursor(true);
        Node.Destroy();
    }

    public override void ToMainMenu()
    {
        GameManager.Instance.windowStatus = false;
        base.ToMainMenu();
    }

    public void ToAboutPanel()
    {
        // One that the title's keys left open lies beneath this panel, and would refuse a second.
        AboutPanelManager.InstanceOrNull?.Node.Destroy();
        aboutPanel = OpenBeside("UI/AboutPanel");
    }

    public void ToControlsPanel()
    {
        controlPanel = OpenBeside("UI/GamepadControlsPanel");
        controlPanel.Scale = new Vector2(0.9f);
    }

    public void ShowGamepadButtons(bool value) => xboxControlsButton.Active = value;

    public void HightlightSlider(string targetName)
    {
        Log.Info($"Target name:{targetName}");
        // A name that matches neither slider greys both.
        musicSliderBack.Tint = targetName == musicSlider.Name ? Colour.White : Unfocused;
        effectsSliderBack.Tint = targetName == effectsSlider.Name ? Colour.White : Unfocused;
    }

    public void ShowWalkthroughFolder() => ShowFolder("Strategic Guide");

    public void ShowBonusContentFolder() => ShowFolder("Bonus");

    protected override void OnStart() => FreeControllerCursor(false);

    void FreeControllerCursor(bool free)
    {
        // The title's panel leaves the cursor alone. A freed cursor shows only if clicks are
        // allowed: free true with clickAllowed false sets freeMoving but not visible.
        if (pause && GamepadCursor.InstanceOrNull is { } cursor)
            (cursor.visible, cursor.freeMoving) = (free && cursor.clickAllowed, free);
    }

    void ShowFolder(string name)
    {
        var folderPath = GameFoldersManager.Instance.GetGameFolderPathByName(name);
        Log.Info(folderPath);
        World.Shell.OpenFolder($"{GameFoldersManager.Instance.ExtrasFolder}/{folderPath}");
    }
}

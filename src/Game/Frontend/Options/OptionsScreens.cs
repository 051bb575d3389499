/*
 * Registers four dialogs, three of which are wired onto the one options picture. AddTo ties each
 * path to a method that adds the panel's component and then binds the buttons to its methods;
 * Options and PlainPause share WaysOut for closing, leaving, about and the captions. Since the
 * picture serves both the title and a pause, the wiring hides controls that do not apply.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Wires the options picture as each of the panels that it serves, and the about panel.</summary>
public static class OptionsScreens
{
    const string OptionsPicture = "UI/OptionsPanel";

    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddDialog("UI/OptionsPanel", panel => Options(panel, pause: false));
        blueprints.AddDialog("UI/PausePanel", panel => Options(panel, pause: true), OptionsPicture);
        blueprints.AddDialog("UI/PlainPausePanel", PlainPause, OptionsPicture);
        blueprints.AddDialog("UI/AboutPanel", About);
    }

    static void Options(Picture panel, bool pause)
    {
        var options = panel.Holder().Add(new OptionsPanel(panel)
        {
            pause = pause,
            xboxControlsButton = panel["xboxControlsButton"],
            musicSliderBack = panel["musicSliderBack"],
            effectsSliderBack = panel["effectsSliderBack"],
        });
        panel["xboxControlsButton"].OnMenuClick(options.ToControlsPanel);
        panel["walkthroughButton"].OnMenuClick(options.ShowWalkthroughFolder);
        panel["bonusContentButton"].OnMenuClick(options.ShowBonusContentFolder);
        // Both conditions must hold, since these buttons open folders on the machine and are meant
        // for the collection edition.
        panel["walkthroughButton"].Active = panel["bonusContentButton"].Active =
            GameManager.Instance.collectionEdition && !DisplayChoices.Instance.IsPhone;
        WaysOut(panel, pause, options.ToGame, options.ToMainMenu, options.ToAboutPanel);
    }

    static void PlainPause(Picture panel)
    {
        var pause = panel.Holder().Add(new PausePanel(panel) { sliderPS = panel["sliderPS"] });
        WaysOut(panel, pause: true, pause.UnPauseGame, pause.ToMainMenu, pause.ToAboutPanel);
        // The continue button is bound to the same action, so with a gamepad present the panel can
        // still be closed.
        panel["closeButton"].Active = !GamepadManager.Instance.gamepadExist;
    }

    static void WaysOut(Picture panel, bool pause, Action close, Action toMainMenu, Action toAbout)
    {
        var isPhone = DisplayChoices.Instance.IsPhone;
        panel["closeButton"].OnMenuClick(close);
        panel["continueButton"].OnMenuClick(close);
        // A pause offers the main menu and the title offers the exit: pause true shows the first
        // alone, false on a desktop the second alone, and false on a phone neither.
        panel["mainMenuButton"].OnMenuClick(toMainMenu).Node.Active = pause;
        panel["exitButton"].OnMenuClick(World.Current.Quit).Node.Active = !pause && !isPhone;
        panel["infoButton"].OnMenuClick(toAbout).Node.Active = !isPhone;
        panel["menu_pause"].Captioned(MenuText.Heading).Active = pause;
        panel["menu_options"].Captioned(MenuText.Heading).Active = !pause;
        panel.Root.Captioned(MenuText.Ink with { Bold = true, Alignment = Alignment.Left });
    }

    static void About(Picture panel)
    {
        var about = panel.Holder().Add(new AboutPanelManager());
        panel["closeButton"].OnMenuClick(about.HidePanel);
        panel["menu_about"].Captioned(MenuText.Heading);
        panel["menu_about_thanks"].Captioned(MenuText.Name);
        panel["menu_about_story"].Captioned(MenuText.Ink with { Size = 36 });
        panel["build"].Add(new Label(MenuText.Small)).Node.Add(new BuildDisplayer());
        // Stars runs once, while the panel is being wired; a click only calls Open on what it
        // returned.
        panel["rateButton"].OnMenuClick(RateScreens.Stars(panel.Holder()).Open);
    }
}

/*
 * Registers the main menu scene with the screens that go with it, and assembles it in Build. Build
 * loads the garden and menu pictures under one camera overlay, and its helpers look up nodes in
 * them by name and attach the components that run them. Manager gathers those nodes into a
 * MainMenuManager, which Buttons then needs for its click handlers.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Wires the title: the garden, the menu over it, and the windows that live with it.</summary>
public static class TitleScene
{
    /// <summary>
    /// Launch calls this before it creates the world, so it can only register builders, not make
    /// nodes.
    /// </summary>
    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddScene(SceneNames.MainMenu, Build);
        OptionsScreens.AddTo(blueprints);
        ProfileScreens.AddTo(blueprints);
        RateScreens.AddTo(blueprints);
        ControlsScreen.AddTo(blueprints);
    }

    static void Build()
    {
        var overlay = Camera.Create().Overlay;
        var garden = Picture.Load("Screens/Title", overlay);
        var blur = new Node("Blur", overlay).Add(new Blur());
        var hud = new Node("HUD", overlay) { Tag = "HUD", Depth = Depths.Hud, Frame = Display.Screen };
        var menu = Picture.Load("Screens/MainMenu", hud);

        PressAnyKey(menu, blur);
        Berries(menu);
        Buttons(menu, Manager(menu, garden, hud));
        ProfileScreens.Build(menu, hud);
        Cover(hud);
        // The spread lists the panel's children as they are now; a button added to the panel later
        // is not in this list.
        menu["menu"].Add(new GamepadUIControlManager([.. menu["buttonsPanel"].Children, menu["changeProfileButton"]]));
        // The label goes on first, because VersionText requires one on its node when it starts.
        menu["version"].Add(new Label(MenuText.Small with { Colour = Colour.Hex(0xa8c0a0) })).Node.Add(new VersionText());
        // With a width of 2000 and a safe area from 100 to 1960, the larger inset, 100, applies to
        // both sides, so the menu stays centred.
        menu["menu"].Add(new Trovik.MiniGames.UISaveArea { HorizontalDoubleSidesNotch = true });
        garden["pipHead"].Add(new Blinker { open = garden["pipEyes"], shut = garden["pipEyesShut"] });
        new Node("FPSDisplay").Add(new FPSDisplay());
    }

    static void PressAnyKey(Picture menu, Blur blur) => menu.Root.Add(new PaKMenu
    {
        Logo = menu["logo"],
        LogoInMenu = menu["logoInMenu"],
        BlurImage = blur,
        PaKGroup = menu["pressAnyKey"],
        pAKText = menu["prompt"].Captioned(MenuText.Heading),
        MenuGroup = menu["menu"],
    });

    static void Berries(Picture menu)
    {
        var berries = menu["berries"].Add(new MainMenuBerries { berries = menu.StartingWith("berry") }).berries;
        foreach (var berry in berries)
            berry.Add(new MainMenuBerrie());
    }

    static MainMenuManager Manager(Picture menu, Picture garden, Node hud)
    {
        var gallery = hud.Add(new MenuCutsceneManager());
        // The initializer runs before Add, so the nodes are set and both chapter panels built by
        // the time the manager joins the HUD.
        return hud.Add(new MainMenuManager
        {
            cameraUI = hud,
            darkModeOnButton = menu["darkModeOnButton"],
            darkModeOffButton = menu["darkModeOffButton"],
            dusk = garden["dusk"],
            exitButton = menu["exitButton"],
            buttonsPanel = menu["buttonsPanel"],
            loadingBar = menu["loadingBar"].Captioned(MenuText.Cream),
            loadingBarFill = menu["loadingBarFill"].Require<Image>(),
            xboxASelectButton = menu["xboxASelectButton"].Captioned(MenuText.Cream),
            cutsceneHolder = ChapterPanels.Gallery(hud, gallery),
            levelsPanel = ChapterPanels.Levels(hud),
        });
    }

    static void Buttons(Picture menu, MainMenuManager manager)
    {
        Sign("playButton", manager.PlayLevel, MenuText.Heading with { Size = 62 });
        Sign("optionsButton", manager.ShowOptionPanel);
        Sign("galleryButton", () => manager.ShowCutsceneHolder(true));
        Sign("aboutButton", manager.ShowAboutPanel);
        Sign("exitButton", manager.ExitButton);
        // These two names are the reverse of the request: darkModeOffButton turns dark mode on.
        // Both bypass Sign, so they keep the Swell feedback.
        menu["darkModeOffButton"].OnMenuClick(() => manager.EnableDarkMode(true));
        menu["darkModeOnButton"].OnMenuClick(() => manager.EnableDarkMode(false));

        // OnMenuClick must come first: ButtonScript swaps the feedback to Glow only if it finds a
        // Button on the node.
        void Sign(string id, Action action, TextStyle? style = null) =>
            menu[id].OnMenuClick(action, style).Node.Add(new ButtonScript());
    }

    static void Cover(Node hud)
    {
        // LoadingPanel fades this black sheet out over its default 0.5 seconds, then destroys the
        // node, fill and all.
        var cover = new Node("LoadingPanel", hud) { Frame = Display.Screen };
        cover.Add(new SortingLayerExposer { SortingLayerName = "ScreenCover" });
        cover.Add(new Fill(Colour.Black));
        cover.Add(new LoadingPanel());
    }
}

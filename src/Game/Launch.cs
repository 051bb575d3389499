namespace Brambleworks.Game;

/// <summary>The start of the program: what can be built, who lives for the whole run, and the first scene.</summary>
public static class Launch
{
    /// <summary>The game's locations, in the order of play.</summary>
    public static IReadOnlyList<Location> Locations { get; } =
        [new Loc01Location(), new Loc02Location(), new Loc03Location(), new Loc04Location(), new Loc05Location(),
            new Loc06Location(), new Loc07Location()];

    /// <param name="addFixtures">Further scenes and templates, for tests.</param>
    public static World Start(WorldSetup setup, Action<Blueprints>? addFixtures = null)
    {
        var blueprints = new Blueprints();
        AddBlueprints(blueprints);
        addFixtures?.Invoke(blueprints);

        var world = new World(setup, blueprints);
        Catalogue.ReadAll();
        CreateManagers();
        world.Scenes.Load(SceneNames.Splash);
        return world;
    }

    static void AddBlueprints(Blueprints blueprints)
    {
        SplashScenes.AddTo(blueprints);
        TitleScene.AddTo(blueprints);
        CutsceneScene.AddTo(blueprints);
        Effects.AddTo(blueprints);
        StripBuilder.AddTo(blueprints);
        foreach (var location in Locations)
            location.AddTo(blueprints);
    }

    /// <summary>Each is created as it is added, so the order is the order of their needs.</summary>
    static void CreateManagers()
    {
        Create(new SaveManager());
        Create(new GameManager());
        Create(new DataHolder());
        Create(new Inventory());
        Create(new Journal());
        Create(new ProfileManager());
        Create(new SoundManager());
        Create(new LocalizationManager());
        Create(new AchievementManager());
        Create(new BerrieManager());
        Create(new CursorManager());
        Create(new DisplayChoices());
        Create(new InputPlayerManager());
        Create(new GamepadManager());
        Create(new FXManager());
        Create(new SwipeManager());
        Create(new ClickDetectionManager());
        Create(new TarveloSocialManager());
        Create(new XboxLiveManager());
        Create(new AppleHelpManager());
        Create(new GameFoldersManager());
        Create(new SaveNotice());
        ServicesWiring.CreateManagers();
    }

    static void Create(Component manager) => new Node(manager.GetType().Name).Add(manager);
}

namespace Brambleworks.Game.Core;

/// <summary>The state of the run: what covers the screen, how long has been played, and the game-wide events.</summary>
public sealed partial class GameManager : PersistentSingleton<GameManager>
{
    const int LongestScreenSide = 16384;

    public int fpsMax = 60;
    public bool collectionEdition;

    /// <summary>Location 1 was left for its cutscene, and is being returned to.</summary>
    public bool returnAfterCutscene;

    /// <summary>The main menu's gallery is replaying <see cref="fakeCutsceneName"/>.</summary>
    public bool fakeCutscene;

    public string fakeCutsceneName = "Loc01";

    /// <summary>The game is paused; a window is open; a mini-game is open. A scene load clears them.</summary>
    public bool gamePauseStatus, windowStatus, mgStatus;

    /// <summary>A location is running.</summary>
    public bool locationStatus;

    int earlierPlaySeconds;

    /// <summary>With the name of the area that the camera was sent to.</summary>
    public event Action<string>? OnLocationChanged;

    public event Action? OnTutorialDone, OnHintRequested, OnSkipMinigameRequested, OnFirstCutsceneComplete;

    public event Action<string>? OnMiniGameComplete;

    public event Action<object, GameEventBase>? OnGameEventCommited;

    public GameSettings Settings { get; init; } = PlatformGameSettings.Load().Settings;

    /// <summary>Seconds of this run.</summary>
    public float sessionSecs => (float)World.Clock.Time;

    /// <summary>Whole seconds of all runs, this one so far included.</summary>
    public int totalTime => earlierPlaySeconds + GetSessionTime();

    /// <summary>Whole seconds of this run.</summary>
    public int GetSessionTime() => (int)sessionSecs;

    public int GetFullTimeInSeconds() => totalTime;

    /// <summary>True while the tutorial is <em>not</em> done.</summary>
    public bool GetTutorialStatus() => ProfileManager.Instance.GetActiveProfileName()?.loc01States.tutorial != true;

    public void UpdateCollectableCount() => Count("Items Collected Count");

    public void UpdateMGDoneCount() => Count("MG Done Count");

    public void UpdateMGSkipCount() => Count("MG Skip Count");

    public void UpdateBerriesCount() => Count("Berries Collected Count");

    public void UpdateAchievementsCount() => Count("Achievements Collected Count");

    public void UpdateChaptersCount() => Count("Chapters Done Count");

    public void UpdateQuestsCount() => Count("Quests Done Count");

    public void LocationChangedTrigger(string locName)
    {
        OnLocationChanged?.Invoke(locName);
        Log.Info($"OnLocations changed {locName}");
    }

    public void TutorialDone()
    {
        AchievementManager.Instance.UnlockAchievement("ACH_01");
        Progress.Loc01.tutorial = true;
        HintManager.InstanceOrNull?.ActivateHintButton(true);
        SaveManager.Instance.Save();
        OnTutorialDone?.Invoke();
    }

    public void MiniGameComplete(string miniGame) => OnMiniGameComplete?.Invoke(miniGame);

    /// <summary>Gives a hint at once, unless the free ones are spent and someone is there to sell one.</summary>
    public void RequestHintTrigger()
    {
        if (HintManager.Instance.FreeHintsCount > 0 || OnHintRequested is null)
            HintManager.Instance.CreateHint();
        else
            OnHintRequested();
    }

    public void RequestSkipMiniGameTrigger() => OnSkipMinigameRequested?.Invoke();

    public void ReturnAfterCutscene(bool value)
    {
        if (returnAfterCutscene && !value)
            OnFirstCutsceneComplete?.Invoke();
        returnAfterCutscene = value;
    }

    public void OnGameEventCommitedTrigger(object sender, GameEventBase? e)
    {
        if (e is not null)
            OnGameEventCommited?.Invoke(sender, e);
    }

    /// <summary>Raises an event, stamped with the profile's location and the play time so far.</summary>
    public void Report(object sender, LevelEvent e)
    {
        e.LevelName = ProfileManager.Instance.GetScene();
        e.LevelNum = ProfileManager.Instance.GetSceneNum(e.LevelName);
        e.TotalGameplayTime = GetFullTimeInSeconds();
        OnGameEventCommitedTrigger(sender, e);
    }

    public void CreateSmokeExplode(Node target)
    {
        World.Resources.Spawn("FX/SmokeExplode (Cyan - Purple)", target);
        Sound.Play("secondary_success");
    }

    protected override void OnCreate()
    {
        earlierPlaySeconds = SaveManager.Instance.GetInt("inGameTime");
        World.Display.FrameRateCap = fpsMax;
        CheckResolution();
        World.Scenes.Loading += OnSceneLoading;
    }

    protected override void OnStart() => ClickDetectionManager.Instance.Node.Active = Settings.DoubleClickZoom;

    void CheckResolution()
    {
        var saved = SaveManager.Instance.GetString("currentResolution");
        if (saved.Split('x').Select(Side).ToArray() is [{ } width, { } height])
            World.Display.Mode = new ScreenMode(width, height, FullScreen: saved == "1920x1080");

        static int? Side(string text) => int.TryParse(text, out var side) && side is > 0 and <= LongestScreenSide ? side : null;
    }

    static void Count(string statistic) => SaveManager.Instance.SaveInt(statistic, SaveManager.Instance.GetInt(statistic) + 1);
}

namespace Brambleworks.Game.Core;

// Every change of scene. There is never more than one pending: a new request replaces the last.
public sealed partial class GameManager
{
    const float LevelEndSeconds = 2;

    /// <summary>Whether each location has its intro cutscene, and the game its final one.</summary>
    public bool loc01Cutscene = true, loc02Cutscene = true, loc03Cutscene = true, loc04Cutscene = true,
        loc05Cutscene = true, loc06Cutscene = true, loc07Cutscene = true, finalCutscene = true;

    Routine? _sceneLoadingRoutine;
    bool levelHasEnded;

    /// <summary>A delayed load, or the end of a location, is under way.</summary>
    public bool IsLeavingScene => _sceneLoadingRoutine is { IsRunning: true };

    public bool IsCutsceneActive(string locName) => locName switch
    {
        "Loc01" => loc01Cutscene,
        "Loc02" => loc02Cutscene,
        "Loc03" => loc03Cutscene,
        "Loc04" => loc04Cutscene,
        "Loc05" => loc05Cutscene,
        "Loc06" => loc06Cutscene,
        "Loc07" => loc07Cutscene,
        _ => false,
    };

    public void LoadMainMenu(float waitTime = 0) => LoadScene(SceneNames.MainMenu, waitTime);

    public void LoadCutScene(float waitTime = 0) => LoadScene(SceneNames.Cutscene, waitTime);

    public void LoadGameScene(string sceneName, float waitTime = 0) => LoadScene(sceneName, waitTime);

    public void LoadScene(string sceneName, float waitTime = 0)
    {
        _sceneLoadingRoutine?.Stop();
        if (waitTime > 0)
            _sceneLoadingRoutine = After(waitTime, () => LoadSceneImmediate(sceneName));
        else
            LoadSceneImmediate(sceneName);
    }

    /// <summary>A scene that does not exist is an error, and leads to the main menu.</summary>
    public void LoadSceneImmediate(string sceneName)
    {
        var exists = World.Scenes.Exists(sceneName);
        if (!exists)
            Log.Error($"There is no scene \"{sceneName}\".");
        World.Scenes.Load(exists ? sceneName : SceneNames.MainMenu);
    }

    /// <summary>Takes the active profile to where it left off, by way of a cutscene that it has yet to see.</summary>
    public void LaunchProfile()
    {
        var profile = ProfileManager.Instance;
        if (profile.GetScene() == "Loc01" && profile.GetString("Loc01Part") == "Taken")
            profile.SetScene("Loc02");

        // Location 1 starts its cutscene from within, and location 4's is played only on the way from location 3.
        var scene = profile.GetScene();
        var introIsDue = scene is not ("Loc01" or "Loc04")
            && IsCutsceneActive(scene) && profile.GetString(scene + "Cutscene") != "Watched";
        LoadScene(introIsDue || scene == SceneNames.Final ? SceneNames.Cutscene : scene);
    }

    /// <summary>Ends the location that the profile is at, once a scene.</summary>
    /// <exception cref="InvalidOperationException">The profile is not at a location.</exception>
    public void LoadNextLevel()
    {
        if (levelHasEnded)
            return;
        var record = Progress.Current;
        levelHasEnded = true;
        _sceneLoadingRoutine?.Stop();
        _sceneLoadingRoutine = Run(EndLevel(record));
    }

    IEnumerable<Wait> EndLevel(LocStates record)
    {
        UpdateChaptersCount();
        FXManager.Instance.CreateBlurIn();
        yield return Wait.Seconds(LevelEndSeconds);

        Inventory.Instance.ResetItems();
        Journal.Instance.ResetAllQuests();
        CursorManager.Instance.HideCursor(false);
        Report(this, new GE_LevelComplete { LevelGameplayTime = GetFullTimeInSeconds() - record.StartTime });
        MoveOn(ProfileManager.Instance);
    }

    void MoveOn(ProfileManager profile)
    {
        if (profile.singleChapter)
        {
            profile.ResetAll();
            LoadMainMenu();
        }
        else if (profile.GetSceneName(profile.GetSceneNum(profile.GetScene()) + 1) is { } next)
        {
            profile.SetScene(next);
            LoadScene(IsCutsceneActive(next) ? SceneNames.Cutscene : next);
        }
        else
        {
            // Before the reset, which writes the file: it must not hold an empty profile that is still at location 7.
            profile.SetScene(finalCutscene ? SceneNames.Final : "Loc01");
            profile.ResetAll();
            LoadScene(finalCutscene ? SceneNames.Cutscene : SceneNames.MainMenu);
        }
    }

    void OnSceneLoading(string sceneName)
    {
        gamePauseStatus = windowStatus = mgStatus = levelHasEnded = false;

        // Scenes are left with the music faded out, and only a location fades it back in.
        if (sceneName == SceneNames.MainMenu)
            SoundManager.Instance.EndFade();
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>Opens, records and closes a location's puzzles, one at a time.</summary>
/// <param name="count">The highest number that the location has a puzzle for.</param>
public abstract class MiniGameManager(int location, int count) : SceneSingleton<MiniGameManager>
{
    const float ScreenDepth = -100;
    const string Waiting = "Wait";

    /// <summary>The one puzzle of a location that can hold a reward.</summary>
    const int RewardNumber = 4;

    public Node? activeMG { get => field is { IsAlive: true } ? field : null; private set; }

    public bool loading { get; private set; }

    /// <summary>The template of the open screen, whose pictures are let go when it closes.</summary>
    string activePath = "";

    /// <summary>A puzzle that is done does not open again; a number that has no puzzle is refused.</summary>
    public void LoadMG(int index)
    {
        if (index < 1 || index > count || !World.Resources.HasTemplate(new MiniGameId(location, index).Path))
        {
            Log.Info("Wrong MG Number");
        }
        else if (!Progress.Current.IsMiniGameDone(index))
        {
            OnLoadRequested(index);
            LoadMGPrefab(index);
        }
    }

    public void SetMGDoneStatus(int index)
    {
        if (index >= 1 && index <= count)
        {
            Record(index);
            QuestScript.Instance.PuzzleDone(index);
        }
    }

    /// <summary>Records that the puzzle is solved, and waits for its reward to be taken.</summary>
    public void SetMGWaitStatus(int index)
    {
        Log.Info(index == RewardNumber ? $"MG {index} Wait" : "Wrong MG Number");
        if (index == RewardNumber)
            ProfileManager.Instance.SaveString(WaitKey(index), Waiting);
    }

    public bool IsWaiting(int index) => ProfileManager.Instance.GetString(WaitKey(index)) == Waiting;

    /// <summary>Closes that screen if it is still the open one.</summary>
    public void Close(Node screen)
    {
        if (screen == activeMG)
            DestroyActiveMG();
    }

    /// <summary>
    /// Closes that screen after a while, if it is still the open one then. The wait is the manager's and not the
    /// screen's, so that a screen that hides itself meanwhile is still closed.
    /// </summary>
    public void Close(Node screen, float afterSeconds)
    {
        if (afterSeconds <= 0)
            Close(screen);
        else
            After(afterSeconds, () => Close(screen));
    }

    public void DestroyActiveMG()
    {
        if (activeMG is not { } screen)
            return;
        HintManager.Instance.UpdateHelpTime();
        Sound.Play("close_mg");
        OnClosed();
        HintManager.Instance.ActivateHintButton(true);
        GameManager.Instance.mgStatus = false;
        screen.Destroy();
        World.Resources.Keep(activePath, Keeping.Gone);
    }

    protected virtual void Record(int index) => Progress.Current.SetMiniGameDone(index);

    protected virtual void OnLoadRequested(int index) { }

    /// <summary>The screen is built, and has not yet started its music.</summary>
    protected virtual void OnOpened() { }

    protected virtual void OnClosed() { }

    string WaitKey(int index) => $"L{location}MG{index}";

    void LoadMGPrefab(int index)
    {
        HintManager.Instance.UpdateHelpTime();
        TouchCamera.InstanceOrNull?.ResetCamera(TouchCamera.ResetCameraAction.OpenMiniGame);
        if (!loading)
            Run(LoadMGAsync(new MiniGameId(location, index).Path));
    }

    IEnumerable<Wait> LoadMGAsync(string path)
    {
        var pictures = World.Resources.Preload(path);
        loading = true;
        yield return pictures;
        loading = false;

        // The old screen goes first, or the new one's skip control would give way to the old one's.
        DestroyActiveMG();
        HiddenPanelsManager.Instance.HideTargetPanel();
        (activeMG, activePath) = (World.Resources.Spawn(path, HiddenPanelsManager.Instance.Node), path);
        activeMG!.Depth = ScreenDepth;
        GameManager.Instance.mgStatus = true;
        HintManager.Instance.ActivateHintButton(false);
        OnOpened();
    }
}

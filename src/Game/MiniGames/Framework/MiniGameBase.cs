namespace Brambleworks.Game.MiniGames;

/// <summary>
/// A puzzle on its screen. The road from a win or a skip to the close is here; a puzzle adds its board, and what solving
/// it does to the location.
/// </summary>
/// <param name="closeDelay">Seconds from the done flag to the close; 0 closes it at once.</param>
public abstract class MiniGameBase(float closeDelay) : Component
{
    int _startTime;

    /// <summary>Won or skipped. From then on the board and the skip control are ignored.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The picture that is played on, without the frame around it.</summary>
    internal Node Board { private get; set; } = null!;

    internal MiniGameId Id { get; set; }

    /// <summary>The piece that the player holds on this screen, if any.</summary>
    public PieceHand Hand { get; } = new();

    protected virtual string Ambient => Id.Key("ambient");

    protected virtual string WinSound => Id.Key("win");

    protected virtual string OpeningSound => Id.Key("click_on");

    /// <summary>The puzzle of that kind, if it is the one that is open.</summary>
    public static T? Opened<T>() where T : MiniGameBase => MiniGameManager.InstanceOrNull?.activeMG?.Get<T>();

    public void Win() => Finish(skipped: false);

    /// <summary>Reported exactly as a win, and counted apart.</summary>
    public void Skip() => Finish(skipped: true);

    public void DestroyMG() => MiniGameManager.Instance.Close(Node);

    /// <summary>Plays one of this puzzle's own sounds, such as "click".</summary>
    public void PlayOwn(string sound) => Sound.Play(Id.Key(sound));

    protected sealed override void OnStart()
    {
        MiniGameStart();
        SoundManager.Instance.ChangeBackgroundMusic(Ambient);
        Sound.Play(OpeningSound);
        OnOpened();
    }

    protected virtual void OnOpened() { }

    /// <summary>
    /// Changes the board and the location. Whatever must last is done here at once and not after a wait, since the screen
    /// can be closed at any moment.
    /// </summary>
    protected abstract void OnFinished(bool skipped);

    /// <summary>Sets the done flag, and closes the screen after the delay.</summary>
    protected virtual void Record()
    {
        MiniGameManager.Instance.SetMGDoneStatus(Id.Number);
        MiniGameManager.Instance.Close(Node, closeDelay);
    }

    /// <summary>Puts the board, the held piece and the skip control out of use, and reports nothing.</summary>
    private protected void EndPlay()
    {
        IsFinished = true;
        Hand.LetGo();
        Board.TakesPointer = Board.Interactable = false;
        SkipMG.Instance.HideSkip(true);
    }

    void Finish(bool skipped)
    {
        if (IsFinished)
            return;
        EndPlay();
        MiniGameComplete();
        if (skipped)
            GameManager.Instance.UpdateMGSkipCount();
        else
            GameManager.Instance.UpdateMGDoneCount();
        Sound.Play(WinSound);
        World.Resources.Spawn("FX/PuzzleFireworks", Node);
        OnFinished(skipped);
        Record();
    }

    void MiniGameStart()
    {
        _startTime = GameManager.Instance.GetFullTimeInSeconds();
        GameManager.Instance.Report(this, new GE_MiniGameStart { MiniGameNum = Id.Number, MiniGameName = Id.Name });
    }

    void MiniGameComplete()
    {
        var game = GameManager.Instance;
        var seconds = game.GetFullTimeInSeconds() - _startTime;
        game.MiniGameComplete(Id.Name);
        game.Report(this, new GE_MiniGameComplete
        {
            MiniGameNum = Id.Number,
            MiniGameName = Id.Name,
            MiniGameCompleteTime = seconds,
        });
    }
}

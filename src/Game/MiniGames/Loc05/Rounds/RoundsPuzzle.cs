namespace Brambleworks.Game.MiniGames;

/// <summary>
/// A memory game in rounds on a panel of keys: each round is shown, the keys do not answer until it has been, and then
/// it is pressed back. A lamp a round shows how far the player has come. The answer changes the rounds at once; the next
/// showing comes a moment later, so that the last key can be seen and heard.
/// </summary>
public abstract class RoundsPuzzle(MemoryRounds rules, float closeDelay) : MiniGameBase(closeDelay)
{
    /// <summary>From the last key of an answer to the next showing.</summary>
    public const float AnswerSeconds = 0.7f;

    Routine? showing;

    /// <summary>By number.</summary>
    public IReadOnlyList<RoundKey> Keys { get; private set; } = [];

    /// <summary>One a round, in order.</summary>
    public IReadOnlyList<RoundLamp> Lamps { get; private set; } = [];

    public MemoryRounds Rules => rules;

    /// <summary>The keys answer: the round has been shown and not yet answered.</summary>
    public bool IsListening { get; private set; }

    /// <summary>A key of the panel is pressed.</summary>
    public void Press(int key)
    {
        if (IsFinished || !IsListening || rules.HasEntered(key))
            return;
        var (entered, wanted) = (string.Concat(rules.Entered) + key, string.Concat(rules.Shown));
        OnKey(key, entered.Length - 1, wanted.Length);
        Keys[key].Show(listening: true, pressed: true);
        Log.Info($"current combination:{entered}");
        var answer = rules.Enter(key);
        if (answer == RoundAnswer.Pending)
            return;
        Log.Info($"check combination:{entered}VS right combination: {wanted}");
        ShowLamps();
        if (rules.IsSolved)
        {
            Win();
            return;
        }
        if (answer == RoundAnswer.Wrong)
            PlayOwn("error");
        Listen(false);
        showing = Run(ShowNextRound());
    }

    /// <summary>The layers of one kind, numbered from 0, such as "lamp0".</summary>
    protected static IReadOnlyList<Node> Numbered(Picture board, string kind, int count) =>
        [.. Enumerable.Range(0, count).Select(number => board[$"{kind}{number}"])];

    /// <param name="keys">By number.</param>
    /// <param name="lamps">One a round, in order.</param>
    protected void WirePanel(IReadOnlyList<Node> keys, IReadOnlyList<Node> lamps)
    {
        Keys = [.. keys.Select((key, number) => key.Add(new RoundKey(number, Press)))];
        Lamps = [.. lamps.Select(lamp => lamp.Add(new RoundLamp()))];
    }

    protected override void OnOpened()
    {
        ShowLamps();
        showing = Run(ShowRound());
    }

    protected sealed override void OnFinished(bool skipped)
    {
        showing?.Stop();
        rules.Solve();
        Listen(false);
        ShowLamps();
        OnSolved();
    }

    /// <summary>Shows the round's keys, and takes as long as the showing lasts.</summary>
    protected abstract IEnumerable<Wait> Show(IReadOnlyList<int> round);

    /// <summary>A key of the answer, at that place of it, in an answer so long.</summary>
    protected virtual void OnKey(int key, int slot, int length) => PlayOwn("click");

    /// <summary>The answer has been seen, and the next showing is about to begin.</summary>
    protected virtual void ClearAnswer() { }

    /// <summary>Won or skipped; the keys have stopped answering.</summary>
    protected virtual void OnSolved() { }

    IEnumerable<Wait> ShowNextRound()
    {
        yield return Wait.Seconds(AnswerSeconds);
        ClearAnswer();
        foreach (var wait in ShowRound())
            yield return wait;
    }

    IEnumerable<Wait> ShowRound()
    {
        foreach (var key in Keys)
            key.Show(listening: false, pressed: false);
        foreach (var wait in Show(rules.Shown))
            yield return wait;
        Listen(true);
    }

    /// <summary>The keys pressed in this round stay down.</summary>
    void Listen(bool listening)
    {
        IsListening = listening;
        foreach (var key in Keys)
            key.Show(listening, key.IsPressed);
    }

    void ShowLamps()
    {
        foreach (var (index, lamp) in Lamps.Index())
            lamp.Show(index, rules.Round);
    }
}

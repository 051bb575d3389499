namespace Brambleworks.Game.MiniGames;

public enum RoundAnswer { Pending, Right, Wrong }

/// <summary>
/// The rules of a memory game in rounds: each round shows keys, which are then pressed back, each key once a round. The
/// answer is judged when it has as many keys as the round; a right one goes on to the next round, a wrong one back to the
/// round before, if there is one. Passing the last round solves it.
/// </summary>
/// <param name="rounds">Each round's keys, one digit a key.</param>
/// <param name="inOrder">The keys must come in the round's order; otherwise in any order.</param>
public sealed class MemoryRounds(IReadOnlyList<string> rounds, bool inOrder)
{
    readonly List<int> entered = [];

    public int Count => rounds.Count;

    /// <summary>From 0; <see cref="Count"/> once solved.</summary>
    public int Round { get; private set; }

    public bool IsSolved => Round == Count;

    /// <summary>The keys that this round shows, in order.</summary>
    public IReadOnlyList<int> Shown => [.. rounds[Round].Select(digit => digit - '0')];

    /// <summary>The keys pressed so far in this round.</summary>
    public IReadOnlyList<int> Entered => entered;

    public bool HasEntered(int key) => entered.Contains(key);

    /// <summary>A key that is already in the answer, or any key once solved, counts for nothing.</summary>
    public RoundAnswer Enter(int key)
    {
        if (IsSolved || HasEntered(key))
            return RoundAnswer.Pending;
        entered.Add(key);
        var wanted = Shown;
        if (entered.Count < wanted.Count)
            return RoundAnswer.Pending;
        var isRight = inOrder ? entered.SequenceEqual(wanted) : entered.Order().SequenceEqual(wanted.Order());
        entered.Clear();
        Round = isRight ? Round + 1 : Math.Max(0, Round - 1);
        return isRight ? RoundAnswer.Right : RoundAnswer.Wrong;
    }

    public void Solve()
    {
        entered.Clear();
        Round = Count;
    }
}

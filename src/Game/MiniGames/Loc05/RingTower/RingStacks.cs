namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The ring tower's rules: rings numbered by size, 1 the smallest, stacked on sticks. Only a stick's top ring moves, and
/// only onto an empty stick or a larger ring. The tower is solved when the last stick holds every ring, smallest on top.
/// </summary>
/// <param name="start">Each stick's rings from the top down.</param>
public sealed class RingStacks(IEnumerable<IEnumerable<int>> start)
{
    readonly List<List<int>> sticks = [.. start.Select(rings => rings.ToList())];

    public int Sticks => sticks.Count;

    /// <summary>The stick's rings from the top down.</summary>
    public IReadOnlyList<int> RingsOn(int stick) => sticks[stick];

    /// <summary>The ring numbers of the stick from the top down, with nothing between them, such as "12345".</summary>
    public string Sequence(int stick) => string.Concat(sticks[stick]);

    public bool IsSolved => sticks.Take(sticks.Count - 1).All(rings => rings.Count == 0) && IsInOrder(sticks[^1]);

    public int StickOf(int ring) => sticks.FindIndex(rings => rings.Contains(ring));

    public bool IsOnTop(int ring) => sticks[StickOf(ring)][0] == ring;

    /// <summary>Whether the top ring of one stick may go onto another; onto its own stick it may not.</summary>
    public bool CanMove(int ring, int to) =>
        IsOnTop(ring) && (sticks[to].Count == 0 || ring < sticks[to][0]);

    /// <summary>Tells whether the ring moved.</summary>
    public bool Move(int ring, int to)
    {
        if (!CanMove(ring, to))
            return false;
        sticks[StickOf(ring)].RemoveAt(0);
        sticks[to].Insert(0, ring);
        return true;
    }

    /// <summary>Every ring onto the last stick, in order.</summary>
    public void Solve()
    {
        var all = sticks.SelectMany(rings => rings).Order().ToList();
        foreach (var rings in sticks)
            rings.Clear();
        sticks[^1].AddRange(all);
    }

    static bool IsInOrder(List<int> rings) => rings.SequenceEqual(rings.Order()) && rings.Count > 0;
}

namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The rules of a board of switches that are on or off. A press flips a fixed set of them in turn, as a rule the pressed
/// one among them, and the board is solved when its switches meet its goal.
/// </summary>
/// <param name="start">Each switch's state at first.</param>
/// <param name="flips">For each switch, the switches that a press on it flips, in order.</param>
/// <param name="goal">Whether switches in these states solve the board.</param>
/// <param name="judgedEachFlip">The goal is tried after each flip of a press, not only after its last.</param>
public sealed class ToggleBoard(
    IEnumerable<bool> start,
    IReadOnlyList<IReadOnlyList<int>> flips,
    Func<IReadOnlyList<bool>, bool> goal,
    bool judgedEachFlip = false)
{
    readonly bool[] on = [.. start];

    public IReadOnlyList<bool> States => on;

    public bool IsSolved => goal(on);

    public static bool AllOn(IReadOnlyList<bool> states) => states.All(on => on);

    /// <summary>The goal of a board that is solved in one arrangement.</summary>
    public static Func<IReadOnlyList<bool>, bool> Matching(params bool[] target) => states => states.SequenceEqual(target);

    /// <summary>Tells whether the press solved the board.</summary>
    public bool Press(int index)
    {
        var solved = false;
        foreach (var flipped in flips[index])
        {
            on[flipped] = !on[flipped];
            solved |= judgedEachFlip && IsSolved;
        }
        return solved || IsSolved;
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The rules of pouring water between measures. A pour moves as many units as the one poured from holds and the one
/// poured into has room for. A measure that starts fuller than it holds keeps its water, and takes none until it has room.
/// </summary>
/// <param name="capacities">Each measure's room, in units.</param>
/// <param name="start">Each measure's units at first.</param>
/// <param name="goal">The measure, from 0, and the units that it must hold.</param>
public sealed class Measures(IReadOnlyList<int> capacities, IEnumerable<int> start, (int Measure, int Units) goal)
{
    readonly int[] units = [.. start];

    public IReadOnlyList<int> Units => units;

    public IReadOnlyList<int> Capacities => capacities;

    public bool IsSolved => units[goal.Measure] == goal.Units;

    /// <summary>Tells how many units went across; into itself none do.</summary>
    public int Pour(int from, int to)
    {
        if (from == to)
            return 0;
        var moved = Math.Min(units[from], Math.Max(0, capacities[to] - units[to]));
        units[from] -= moved;
        units[to] += moved;
        return moved;
    }

    /// <summary>The goal's measure gets its units, and the rest of the water fills the others in turn.</summary>
    public void Solve()
    {
        var left = units.Sum() - goal.Units;
        for (var measure = 0; measure < units.Length; measure++)
        {
            var share = measure == goal.Measure ? goal.Units : Math.Min(left, capacities[measure]);
            left -= measure == goal.Measure ? 0 : share;
            units[measure] = share;
        }
    }
}

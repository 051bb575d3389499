namespace Brambleworks.Playtest;

/// <summary>
/// Finds the fewest turns of the lighthouse's rings that take one reading of the glass to another, searching from both
/// ends at once, a level of turns at a time from each. A reading is packed into two bits a cell, so that the hundred
/// thousand that a search may reach weigh a few megabytes, not the game's share of the benchmark.
/// </summary>
static class LampSearch
{
    /// <summary>Levels from each end: enough for any reading of the lamp that the puzzle can start from.</summary>
    const int MostLevels = 12;

    const string Colours = "YRGB";

    /// <summary>By ring from 0, then by cell from 0: the cell that the glass goes to when the ring turns once.</summary>
    static readonly int[][] Forward = [.. Enumerable.Range(1, LighthouseRings.Rings.Count)
        .Select(ring => Enumerable.Range(1, LighthouseRings.Cells).Select(cell => LighthouseRings.Next(ring, cell) - 1).ToArray())];

    /// <summary>The rings to turn, each from 1, in order.</summary>
    public static IReadOnlyList<int> Turns(string from, string to)
    {
        var (start, goal) = (Pack(from), Pack(to));
        var ahead = new Dictionary<uint, (uint Before, int Ring)> { [start] = (start, 0) };
        var behind = new Dictionary<uint, (uint After, int Ring)> { [goal] = (goal, 0) };
        List<uint> aheadEdge = [start], behindEdge = [goal];
        for (var level = 0; level < MostLevels && !Meets(ahead, behind, out _); level++)
        {
            aheadEdge = Expand(aheadEdge, ahead, backwards: false);
            if (Meets(ahead, behind, out _))
                break;
            behindEdge = Expand(behindEdge, behind, backwards: true);
        }
        if (!Meets(ahead, behind, out var middle))
            throw new InvalidOperationException($"The lamp does not turn from {from} to {to} in {2 * MostLevels} turns.");

        List<int> turns = [];
        for (var reading = middle; reading != start; reading = ahead[reading].Before)
            turns.Insert(0, ahead[reading].Ring);
        for (var reading = middle; reading != goal; reading = behind[reading].After)
            turns.Add(behind[reading].Ring);
        return turns;
    }

    static uint Pack(string reading)
    {
        var packed = 0u;
        for (var cell = 0; cell < LighthouseRings.Cells; cell++)
        {
            var colour = Colours.IndexOf(reading[cell]);
            packed |= colour >= 0 ? (uint)colour << (2 * cell) : throw new ArgumentException($"The lamp shows no colour {reading[cell]}.");
        }
        return packed;
    }

    static bool Meets(Dictionary<uint, (uint, int)> ahead, Dictionary<uint, (uint, int)> behind, out uint middle)
    {
        foreach (var reading in ahead.Keys)
        {
            if (behind.ContainsKey(reading))
            {
                middle = reading;
                return true;
            }
        }
        middle = 0;
        return false;
    }

    static List<uint> Expand(List<uint> edge, Dictionary<uint, (uint, int)> reached, bool backwards)
    {
        List<uint> next = [];
        foreach (var reading in edge)
        {
            for (var ring = 1; ring <= Forward.Length; ring++)
            {
                var turned = Turn(reading, ring, backwards);
                if (reached.TryAdd(turned, (reading, ring)))
                    next.Add(turned);
            }
        }
        return next;
    }

    /// <summary>Backwards, a turn is undone: the glass goes back to the cell that it came from.</summary>
    static uint Turn(uint reading, int ring, bool backwards)
    {
        var moves = Forward[ring - 1];
        var turned = 0u;
        for (var cell = 0; cell < moves.Length; cell++)
        {
            var (from, to) = backwards ? (moves[cell], cell) : (cell, moves[cell]);
            turned |= (reading >> (2 * from) & 3) << (2 * to);
        }
        return turned;
    }
}

namespace Brambleworks.Playtest;

/// <summary>
/// Finds the fewest knob turns that bring the tiles from where they stand to the pattern: breadth first from both ends at
/// once, turning blocks clockwise from the start and back from the pattern, until the two meet.
/// </summary>
static class TilesPlay
{
    /// <summary>The knobs to turn, from 0. A board that stands solved wins only on a turn, so it goes once round.</summary>
    public static IReadOnlyList<int> Turns(string start, string goal)
    {
        if (start == goal)
            return [0, 0, 0, 0];
        var ahead = new Dictionary<string, (string From, int Knob)> { [start] = ("", -1) };
        var behind = new Dictionary<string, (string From, int Knob)> { [goal] = ("", -1) };
        List<string> aheadEdge = [start], behindEdge = [goal];
        while (true)
        {
            var forward = aheadEdge.Count <= behindEdge.Count;
            var (reached, other) = forward ? (ahead, behind) : (behind, ahead);
            List<string> next = [];
            foreach (var board in forward ? aheadEdge : behindEdge)
            {
                foreach (var knob in Enumerable.Range(0, TileBlocks.Blocks.Count))
                {
                    var turned = Turn(board, knob, forward ? 1 : 3);
                    if (!reached.TryAdd(turned, (board, knob)))
                        continue;
                    if (other.ContainsKey(turned))
                        return Path(turned, ahead, behind);
                    next.Add(turned);
                }
            }
            if (next.Count == 0)
                throw new InvalidOperationException($"the tiles {start} cannot be turned to {goal}");
            if (forward)
                aheadEdge = next;
            else
                behindEdge = next;
        }
    }

    static List<int> Path(string meeting, Dictionary<string, (string From, int Knob)> ahead, Dictionary<string, (string From, int Knob)> behind)
    {
        List<int> turns = [];
        for (var board = meeting; ahead[board].Knob >= 0; board = ahead[board].From)
            turns.Insert(0, ahead[board].Knob);
        for (var board = meeting; behind[board].Knob >= 0; board = behind[board].From)
            turns.Add(behind[board].Knob);
        return turns;
    }

    static string Turn(string board, int knob, int quarters)
    {
        var tiles = board.ToCharArray();
        for (var quarter = 0; quarter < quarters; quarter++)
            TileBlocks.Turn(tiles, TileBlocks.Blocks[knob]);
        return new string(tiles);
    }
}

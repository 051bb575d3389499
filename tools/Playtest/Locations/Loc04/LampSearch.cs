namespace Brambleworks.Playtest;

/// <summary>
/// Finds the fewest turns of the lighthouse's rings that take one reading of the glass to another, searching from both
/// ends at once, a level of turns at a time from each.
/// </summary>
static class LampSearch
{
    /// <summary>Levels from each end: enough for any reading of the lamp that the puzzle can start from.</summary>
    const int MostLevels = 12;

    /// <summary>The rings to turn, each from 1, in order.</summary>
    public static IReadOnlyList<int> Turns(string from, string to)
    {
        var ahead = new Dictionary<string, (string Before, int Ring)> { [from] = ("", 0) };
        var behind = new Dictionary<string, (string After, int Ring)> { [to] = ("", 0) };
        List<string> aheadEdge = [from], behindEdge = [to];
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
        for (var reading = middle; reading != from; reading = ahead[reading].Before)
            turns.Insert(0, ahead[reading].Ring);
        for (var reading = middle; reading != to; reading = behind[reading].After)
            turns.Add(behind[reading].Ring);
        return turns;
    }

    static bool Meets(Dictionary<string, (string, int)> ahead, Dictionary<string, (string, int)> behind, out string middle)
    {
        middle = ahead.Keys.FirstOrDefault(behind.ContainsKey) ?? "";
        return middle != "";
    }

    static List<string> Expand(List<string> edge, Dictionary<string, (string, int)> reached, bool backwards)
    {
        List<string> next = [];
        foreach (var reading in edge)
        {
            for (var ring = 1; ring <= LighthouseRings.Rings.Count; ring++)
            {
                var turned = Turn(reading, ring, backwards);
                if (reached.TryAdd(turned, (reading, ring)))
                    next.Add(turned);
            }
        }
        return next;
    }

    /// <summary>Backwards, a turn is undone: five turns more make a full round.</summary>
    static string Turn(string reading, int ring, bool backwards)
    {
        var lamp = new LighthouseRings(reading);
        for (var times = 0; times < (backwards ? 5 : 1); times++)
            lamp.Turn(ring);
        return lamp.Reading;
    }
}

/*
 * Searches states of water keyed by their units joined with commas, where one dictionary both
 * marks a state as seen and keeps the pour that first led to it, for Back to retrace.
 */
namespace Brambleworks.Playtest;

/// <summary>Finds the fewest pours that solve the measures from where their water stands, by trying pours breadth first.</summary>
static class MeasuresPlay
{
    public static IReadOnlyList<(int From, int To)>? Pours(Measures rules)
    {
        var start = Key(rules.Units);
        Dictionary<string, (string Before, (int From, int To) Pour)> reached = new() { [start] = ("", (0, 0)) };
        var queue = new Queue<int[]>([[.. rules.Units]]);
        while (queue.TryDequeue(out var units))
        {
            var key = Key(units);
            if (Trial(units).IsSolved)
                return Back(key);
            foreach (var pour in Loc06MG01.Pours)
            {
                var trial = Trial(units);
                trial.Pour(pour.From, pour.To);
                // A state already reached is refused, so its first and shortest way stands and
                // pours that undo each other do not circle forever.
                if (reached.TryAdd(Key(trial.Units), (key, pour)))
                    queue.Enqueue([.. trial.Units]);
            }
        }
        return null;

        Measures Trial(IEnumerable<int> units) => new(rules.Capacities, units, Loc06MG01.Goal);

        List<(int, int)> Back(string key)
        {
            List<(int, int)> pours = [];
            // Measures already solved at the start give an empty list, whereas null means that no
            // pours solve them.
            for (; key != start; key = reached[key].Before)
                pours.Insert(0, reached[key].Pour);
            return pours;
        }
    }

    static string Key(IEnumerable<int> units) => string.Join(',', units);
}

namespace Brambleworks.Playtest;

/// <summary>The fewest boards of the floor to press, each at most once, so that all ten lie down.</summary>
public static class FloorSearch
{
    /// <summary>Board numbers from 1, or null if no set of presses lays them all.</summary>
    public static IReadOnlyList<int>? Presses(IReadOnlyList<bool> laid)
    {
        var count = laid.Count;
        return Enumerable.Range(0, 1 << count)
            .OrderBy(chosen => System.Numerics.BitOperations.PopCount((uint)chosen))
            .Where(chosen => Lays(laid, chosen))
            .Select(chosen => (IReadOnlyList<int>)[.. Enumerable.Range(0, count).Where(board => (chosen >> board & 1) == 1).Select(board => board + 1)])
            .FirstOrDefault();
    }

    static bool Lays(IReadOnlyList<bool> laid, int chosen)
    {
        bool[] boards = [.. laid];
        for (var board = 0; board < boards.Length; board++)
        {
            if ((chosen >> board & 1) == 0)
                continue;
            boards[board] = !boards[board];
            boards[Loc04MG02.Partners[board] - 1] ^= true;
        }
        return boards.All(down => down);
    }
}

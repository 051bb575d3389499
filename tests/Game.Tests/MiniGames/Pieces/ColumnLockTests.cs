/*
 * Steps columns of three, two and four symbols and checks the reading and whether the lock is
 * open, which it stops being once a column leaves the code.
 */
namespace Brambleworks.Game.Tests.MiniGames;

public sealed class ColumnLockTests
{
    /// <summary>A move is a column and a way: "1+" steps the second column on, "0-" the first back.</summary>
    [Theory]
    [InlineData("", "7ax", false)]
    [InlineData("0-", "8ax", false)]
    [InlineData("0+ 0+ 0+", "7ax", false)]
    [InlineData("0+ 1+ 2-", "3bw", true)]
    [InlineData("0- 0- 1- 2+ 2+ 2+", "3bw", true)]
    [InlineData("0+ 1+ 2- 1+", "3aw", false)]
    public void Each_column_steps_round_its_own_symbols_both_ways(string moves, string reading, bool open)
    {
        var rules = new ColumnLock([["7", "3", "8"], ["a", "b"], ["x", "y", "z", "w"]], code: "3bw");

        // From 7ax, "0+ 1+ 2-" goes to 3, to b and back round from x to w.
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            rules.Step(move[0] - '0', move[1] == '+' ? 1 : -1);

        Assert.Equal((reading, open), (rules.Reading, rules.IsOpen));
    }
}

/*
 * Checks two sets of puzzle rules directly, with no robot and no screen. Layouts, moves and key
 * presses are written as short strings in the test rows, turned into calls on RingStacks or
 * MemoryRounds, and the end state is compared as a whole. Layout writes a tower in the same
 * notation as the rows, so that the two can be compared as text.
 */
namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The rules of the ring tower and of the memory rounds, without their screens.</summary>
public sealed class Loc05RuleTests
{
    /// <summary>A move takes the ring of that number onto a stick, from 0; a stick is its rings from the top down.</summary>
    [Theory]
    [InlineData("1>0", "12345 - -", false)]
    [InlineData("1>2", "2345 - 1", false)]
    [InlineData("1>2 2>2", "2345 - 1", false)]
    [InlineData("1>2 2>1 1>1", "345 12 -", false)]
    [InlineData("3>2", "12345 - -", false)]
    [InlineData("1>2 2>1 1>1 3>2 1>0 2>2 1>2", "45 - 123", false)]
    public void Only_a_top_ring_moves_and_never_onto_a_smaller_one(string moves, string sticks, bool solved)
    {
        var tower = new RingStacks([[1, 2, 3, 4, 5], [], []]);

        // A refused move changes nothing and the row goes on. In 1>2 2>2, ring 2 stays where it is
        // because the smaller ring 1 already lies on stick 2.
        foreach (var move in moves.Split(' '))
            tower.Move(move[0] - '0', move[2] - '0');

        Assert.Equal((sticks, solved), (Layout(tower), tower.IsSolved));
    }

    [Theory]
    [InlineData("- - 12345", true)]
    [InlineData("- 12345 -", false)]
    [InlineData("1 - 2345", false)]
    public void The_tower_is_solved_with_every_ring_on_the_last_stick(string sticks, bool solved)
    {
        var tower = new RingStacks(sticks.Split(' ').Select(stick => stick == "-" ? [] : stick.Select(ring => ring - '0')));

        Assert.Equal(solved, tower.IsSolved);
        // Solve has to reach the same end from each layout, including the one that is solved
        // already.
        tower.Solve();
        Assert.Equal(("- - 12345", true), (Layout(tower), tower.IsSolved));
    }

    /// <summary>Keys are pressed as the digits say; "|" stands between two answers.</summary>
    [Theory]
    [InlineData(true, "", 0, "")]
    [InlineData(true, "1", 1, "")]
    [InlineData(true, "2", 0, "")]
    [InlineData(true, "1|23", 2, "")]
    [InlineData(true, "1|32", 0, "")]
    [InlineData(true, "1|23|4", 2, "4")]
    [InlineData(true, "1|23|44", 2, "4")]
    [InlineData(true, "1|23|456", 3, "")]
    [InlineData(false, "1|32|645", 3, "")]
    [InlineData(false, "1|32|647", 1, "")]
    [InlineData(false, "1|32|654|9", 3, "")]
    public void A_round_is_judged_once_whole_and_goes_on_if_right_or_back_one_if_wrong(
        bool inOrder, string presses, int round, string entered)
    {
        // The bars are dropped and keys go in one by one, so the rules themselves must tell when a
        // round is whole. With order ignored, 1|32|647 fails at its last key, as 7 is not in 456,
        // and the round falls from 2 to 1.
        var rules = new MemoryRounds(["1", "23", "456"], inOrder);

        foreach (var key in presses.Replace("|", "", StringComparison.Ordinal))
            rules.Enter(key - '0');

        Assert.Equal((round, entered, round == 3), (rules.Round, string.Concat(rules.Entered), rules.IsSolved));
    }

    static string Layout(RingStacks tower) =>
        string.Join(' ', Enumerable.Range(0, tower.Sticks).Select(stick => tower.Sequence(stick) is "" ? "-" : tower.Sequence(stick)));
}

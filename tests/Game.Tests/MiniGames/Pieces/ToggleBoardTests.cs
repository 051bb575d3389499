namespace Brambleworks.Game.Tests.MiniGames;

public sealed class ToggleBoardTests
{
    /// <summary>Four in a ring: a press flips the switch and the next, and the board wants all four on.</summary>
    static ToggleBoard Ring() =>
        new(new bool[4], [.. Enumerable.Range(0, 4).Select(i => (int[])[i, (i + 1) % 4])], ToggleBoard.AllOn);

    [Theory]
    [InlineData("", "....", false)]
    [InlineData("0", "##..", false)]
    [InlineData("0 0", "....", false)]
    [InlineData("3", "#..#", false)]
    [InlineData("0 1", "#.#.", false)]
    [InlineData("2 0", "####", true)]
    [InlineData("0 1 2 3", "....", false)]
    public void A_press_flips_its_own_set_and_the_board_is_judged_after_it(string presses, string states, bool solved)
    {
        var board = Ring();

        var results = presses.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(press => board.Press(press[0] - '0')).ToList();

        Assert.Equal(states, string.Concat(board.States.Select(on => on ? '#' : '.')));
        Assert.Equal(solved, board.IsSolved);
        Assert.Equal(solved, results.LastOrDefault());
    }

    /// <summary>A press on the first switch flips the second, then itself; the goal is the second alone.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_board_judged_flip_by_flip_is_solved_by_a_press_that_passes_its_goal(bool judgedEachFlip, bool solved)
    {
        var board = new ToggleBoard(new bool[2], [[1, 0], [1]], ToggleBoard.Matching(false, true), judgedEachFlip);

        Assert.Equal(solved, board.Press(0));
        Assert.Equal([true, true], board.States);
    }
}

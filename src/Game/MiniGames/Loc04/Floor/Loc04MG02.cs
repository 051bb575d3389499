namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The hole in the booking hall's floor: ten boards, each of which is laid or lifted together with a fixed partner, until
/// all ten lie down. The boards part into two groups that never touch each other, {1, 2, 4, 7, 9, 10} and {3, 5, 6, 8}:
/// every press turns two of one group, so each group can be laid only if it starts with an even number down.
/// </summary>
public sealed class Loc04MG02() : ToggleBoardPuzzle(Loc04MGManager.FloorCloseDelay)
{
    /// <summary>The board that a press on each board also turns, both counted from 1. Not the same both ways.</summary>
    public static readonly IReadOnlyList<int> Partners = [7, 7, 6, 10, 8, 5, 4, 3, 10, 1];

    /// <summary>The boards, by their numbers from 1, as the picture lays them at first.</summary>
    public static Loc04MG02 Wire(Picture board)
    {
        var boards = Enumerable.Range(1, Partners.Count).Select(number => board[$"button{number}"]).ToList();
        var start = boards.Select(plank => plank.Find("lit") is { Active: true });
        var flips = Partners.Select((partner, index) => (IReadOnlyList<int>)[index, partner - 1]).ToList();
        var floor = new Loc04MG02();
        floor.WireBoard(new ToggleBoard(start, flips, ToggleBoard.AllOn), boards);
        return floor;
    }

    /// <summary>A press on a board, by its number from 1.</summary>
    public void PressBoard(int number) => Press(number - 1);

    protected override void OnFinished(bool skipped) { }
}

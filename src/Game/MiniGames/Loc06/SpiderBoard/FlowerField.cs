namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The rules of the spider's board: cells numbered in reading order, eight to a row. A click grows flowers on a cell and
/// on the cells whose numbers lie round it, the numbers running on across the ends of rows, and withers all others. The
/// spider then flees to the first cell from her own onwards that has no flower, and stays if there is none. She is home
/// on the last cell.
/// </summary>
public sealed class FlowerField(int cells, int spider)
{
    public const int RowLength = 8;

    /// <summary>From a cell to those round it, in reading order.</summary>
    static readonly int[] Round = [-RowLength - 1, -RowLength, -RowLength + 1, -1, 0, 1, RowLength - 1, RowLength, RowLength + 1];

    readonly bool[] flowers = new bool[cells];

    public int Cells => cells;

    /// <summary>The cell that the spider is on.</summary>
    public int Spider { get; private set; } = spider;

    public IReadOnlyList<bool> Flowers => flowers;

    public bool IsHome => Spider == cells - 1;

    /// <summary>The cells that a click on this one grows flowers on; numbers off the board are left out.</summary>
    public static IEnumerable<int> Around(int cell, int cells) =>
        Round.Select(offset => cell + offset).Where(number => number >= 0 && number < cells);

    public void Click(int cell)
    {
        Array.Clear(flowers);
        foreach (var number in Around(cell, cells))
            flowers[number] = true;
        if (Enumerable.Range(Spider, cells - Spider).FirstOrDefault(number => !flowers[number], -1) is var free and >= 0)
            Spider = free;
    }

    /// <summary>The spider goes home, and the flowers wither.</summary>
    public void SendHome()
    {
        Array.Clear(flowers);
        Spider = cells - 1;
    }
}

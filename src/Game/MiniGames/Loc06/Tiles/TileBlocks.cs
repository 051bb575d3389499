namespace Brambleworks.Game.MiniGames;

/// <summary>A block of four tiles of a board, by the board places of its corners, counted from 0 in reading order.</summary>
public readonly record struct TileBlock(int TopLeft, int TopRight, int BottomLeft, int BottomRight);

/// <summary>
/// The rules of the table's tile board: twelve tiles in four columns and three rows, and six knobs, each of which turns
/// a block of four of them a quarter turn clockwise. Tiles are known by their names, and two of one name are alike.
/// </summary>
public static class TileBlocks
{
    public const int Columns = 4, Rows = 3;

    /// <summary>What the tiles' names spell, read in board order, on the solved board.</summary>
    public const string Code = "123456654321";

    /// <summary>By knob, from the first.</summary>
    public static readonly IReadOnlyList<TileBlock> Blocks =
        [new(0, 1, 4, 5), new(2, 3, 6, 7), new(4, 5, 8, 9), new(6, 7, 10, 11), new(1, 2, 5, 6), new(5, 6, 9, 10)];

    /// <summary>A quarter turn clockwise: the top left tile goes to the top right, and so round.</summary>
    public static void Turn<T>(IList<T> tiles, TileBlock block)
    {
        var (topLeft, topRight, bottomLeft, bottomRight) =
            (tiles[block.TopLeft], tiles[block.TopRight], tiles[block.BottomLeft], tiles[block.BottomRight]);
        tiles[block.TopRight] = topLeft;
        tiles[block.BottomRight] = topRight;
        tiles[block.BottomLeft] = bottomRight;
        tiles[block.TopLeft] = bottomLeft;
    }

    /// <summary>The names read in board order, with nothing between them.</summary>
    public static string Reading(IEnumerable<string> names) => string.Concat(names);
}

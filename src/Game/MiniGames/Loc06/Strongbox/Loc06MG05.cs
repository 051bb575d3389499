namespace Brambleworks.Game.MiniGames;

/// <summary>The strongbox on the root cellar's shelf: three wheels that open it as they read the chalk marks' number.</summary>
public sealed class Loc06MG05() : ColumnLockPuzzle(Code, Loc06MGManager.CloseDelay)
{
    public const string Code = "274";

    public static Loc06MG05 Wire(Picture board)
    {
        var box = new Loc06MG05();
        var columns = Enumerable.Range(1, Code.Length).Select(column => board[$"column{column}"].Add(new SymbolColumn()));
        box.WireLock(board, [.. columns], next: "up{0}", back: "down{0}");
        return box;
    }

    protected override void OnFinished(bool skipped) { }
}

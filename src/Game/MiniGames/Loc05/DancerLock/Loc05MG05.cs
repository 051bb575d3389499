namespace Brambleworks.Game.MiniGames;

/// <summary>The lock of the tiny dancer's music box: four drums of figures, which open on the notes' count.</summary>
public sealed class Loc05MG05() : ColumnLockPuzzle(Code, Loc05MGManager.CloseDelay)
{
    public const string Code = "3210";

    public static Loc05MG05 Wire(Picture board)
    {
        var box = new Loc05MG05();
        var columns = Enumerable.Range(1, 4).Select(column => board[$"column{column}"].Add(new SymbolColumn()));
        box.WireLock(board, [.. columns], next: "up{0}", back: "down{0}");
        return box;
    }

    protected override bool LogsKeys => true;

    protected override void OnFinished(bool skipped) { }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>The tea caddy's lock under the cups: four drums of figures, which open on the number of the recipe.</summary>
public sealed class Loc07MG02() : ColumnLockPuzzle(Code, Loc07MGManager.LockCloseDelay)
{
    public const string Code = "3314";

    /// <summary>Null while the lock's screen is not open.</summary>
    public static Loc07MG02? Instance => Opened<Loc07MG02>();

    public static Loc07MG02 Wire(Picture board)
    {
        var caddy = new Loc07MG02();
        var columns = Enumerable.Range(1, 4).Select(column => board[$"column{column}"].Add(new SymbolColumn()));
        caddy.WireLock(board, [.. columns], next: "next{0}", back: "prev{0}");
        return caddy;
    }

    protected override void OnFinished(bool skipped) { }
}

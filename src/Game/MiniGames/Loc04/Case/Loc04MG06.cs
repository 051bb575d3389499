namespace Brambleworks.Game.MiniGames;

/// <summary>The trunk's lock: four drums that open it as they read the number on the timetable.</summary>
public sealed class Loc04MG06() : ColumnLockPuzzle(Code, Loc04MGManager.CaseCloseDelay)
{
    public const string Code = "7389";

    protected override string OpeningSound => "loc04_mg05_click_on";

    protected override string Ambient => "loc04_mg05_ambient";

    public static Loc04MG06 Wire(Picture board)
    {
        var trunk = new Loc04MG06();
        var columns = Enumerable.Range(1, 4).Select(column => board[$"column{column}"].Add(new Loc04MG06Colomn()));
        trunk.WireLock(board, [.. columns], next: "up{0}", back: "down{0}");
        return trunk;
    }

    protected override void OnFinished(bool skipped) { }
}

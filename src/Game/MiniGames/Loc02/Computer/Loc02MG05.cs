namespace Brambleworks.Game.MiniGames;

/// <summary>The computer: it wants the colours of the four lanterns by the gate, and a press on its check key.</summary>
public sealed class Loc02MG05() : ColumnLockPuzzle(code: "1234", Loc02MGManager.CloseDelay)
{
    /// <summary>The check key is the same as on the first location's computer.</summary>
    public const string Sprites = L1MG5Manager.Sprites;

    public required SignalLamp checkButton;

    public static Loc02MG05 Wire(Picture board)
    {
        var computer = new Loc02MG05 { checkButton = board["check"].Add(new SignalLamp(Sprites)) };
        var tiles = board.StartingWith("tile").Select(tile => tile.Add(new Loc02MG05Color()));
        computer.WireLock(board, [.. tiles], next: "arrow{0}Up", back: "arrow{0}Down", checkKey: "check");
        return computer;
    }

    protected override void OnRightCode() => PlayOwn("click");

    protected override void OnWrongCode()
    {
        PlayOwn("error");
        checkButton.Refuse();
    }

    protected override void OnFinished(bool skipped)
    {
        checkButton.ShowSolved();
        AchievementManager.Instance.UnlockAchievement("ACH_09");
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>A first board for this puzzle, won only through its solver.</summary>
public sealed class Loc06MG03() : MiniGameBase(Loc06MGManager.CloseDelay)
{
    public static Loc06MG03 Wire(Picture board) => new();

    protected override void OnFinished(bool skipped) { }
}

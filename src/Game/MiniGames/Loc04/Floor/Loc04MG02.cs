namespace Brambleworks.Game.MiniGames;

/// <summary>The hole in the booking hall's floor: ten boards, each laid or lifted with a partner, until all lie down.</summary>
public sealed class Loc04MG02() : MiniGameBase(Loc04MGManager.FloorCloseDelay)
{
    public static Loc04MG02 Wire(Picture board) => new();

    protected override void OnFinished(bool skipped) { }
}

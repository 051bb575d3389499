namespace Brambleworks.Game.MiniGames;

/// <summary>The energy panel's button pattern.</summary>
public sealed class Loc05MG04() : MiniGameBase(Loc05MGManager.CloseDelay)
{
    public static Loc05MG04 Wire(Picture board) => new();

    protected override void OnFinished(bool skipped) { }
}

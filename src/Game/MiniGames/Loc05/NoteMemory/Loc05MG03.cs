namespace Brambleworks.Game.MiniGames;

/// <summary>The jukebox's note memory.</summary>
public sealed class Loc05MG03() : MiniGameBase(Loc05MGManager.CloseDelay)
{
    public static Loc05MG03 Wire(Picture board) => new();

    protected override void OnFinished(bool skipped) { }
}

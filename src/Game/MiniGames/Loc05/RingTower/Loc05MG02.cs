namespace Brambleworks.Game.MiniGames;

/// <summary>The clown's ring tower.</summary>
public sealed class Loc05MG02() : MiniGameBase(Loc05MGManager.CloseDelay)
{
    public static Loc05MG02 Wire(Picture board) => new();

    protected override void OnFinished(bool skipped) { }
}

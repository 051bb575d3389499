namespace Brambleworks.Game.MiniGames;

/// <summary>The lighthouse's lamp: four overlapping rings of coloured glass, turned until the glass reads as the card.</summary>
public sealed class Loc04MG01() : MiniGameBase(Loc04MGManager.LighthouseCloseDelay)
{
    public static Loc04MG01 Wire(Picture board) => new();

    protected override void OnFinished(bool skipped) { }
}

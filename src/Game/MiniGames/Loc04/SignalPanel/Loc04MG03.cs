namespace Brambleworks.Game.MiniGames;

/// <summary>The signal panel: any lit lamp moves into the dark socket, until the reds lie left of the siding and the greens right.</summary>
public sealed class Loc04MG03() : MiniGameBase(closeDelay: 0)
{
    public const string Sprites = "MiniGames/Objects/Loc04/MG3";

    public static Loc04MG03 Wire(Picture board) => new();

    protected override void OnFinished(bool skipped) { }
}

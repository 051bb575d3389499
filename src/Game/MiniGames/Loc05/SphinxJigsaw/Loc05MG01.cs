namespace Brambleworks.Game.MiniGames;

/// <summary>The sphinx's riddle tablet, in twelve parts.</summary>
public sealed class Loc05MG01() : MiniGameBase(Loc05MGManager.CloseDelay)
{
    public static Loc05MG01 Wire(Picture board) => new();

    protected override void OnFinished(bool skipped) { }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>The boat's chart: a ladybird drifts down a brook and is steered past the twigs to the ribbon.</summary>
public sealed class Loc04MG04() : MiniGameBase(closeDelay: 0)
{
    public static Loc04MG04 Wire(Picture board) => new();

    protected override void OnFinished(bool skipped) { }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>Location 5's puzzles.</summary>
public sealed class Loc05MGManager() : MiniGameManager(location: 5, count: 5)
{
    public const int SphinxJigsaw = 1, RingTower = 2, Jukebox = 3, EnergyButtons = 4, DancerLock = 5;

    /// <summary>Seconds that a finished puzzle of this location stays open. The ring tower closes at once.</summary>
    public const float CloseDelay = 2;

    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddMiniGame(new(5, SphinxJigsaw), Loc05MG01.Wire);
        blueprints.AddMiniGame(new(5, RingTower), Loc05MG02.Wire);
        blueprints.AddMiniGame(new(5, Jukebox), Loc05MG03.Wire);
        blueprints.AddMiniGame(new(5, EnergyButtons), Loc05MG04.Wire);
        blueprints.AddMiniGame(new(5, DancerLock), Loc05MG05.Wire);
    }

    /// <summary>The energy panel opens without a word.</summary>
    protected override void OnLoadRequested(int index)
    {
        if (index != EnergyButtons)
            Log.Info($"MG {index:00} Load");
    }
}

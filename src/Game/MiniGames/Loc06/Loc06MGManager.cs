namespace Brambleworks.Game.MiniGames;

/// <summary>Location 6's puzzles.</summary>
public sealed class Loc06MGManager() : MiniGameManager(location: 6, count: 5)
{
    public const int WaterMeasures = 1, TileBoard = 2, CardIndex = 3, SpiderBoard = 4, Strongbox = 5;

    /// <summary>Seconds that a finished puzzle of this location stays open.</summary>
    public const float CloseDelay = 2;

    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddMiniGame(new(6, WaterMeasures), Loc06MG01.Wire);
        blueprints.AddMiniGame(new(6, TileBoard), Loc06MG02.Wire);
        blueprints.AddMiniGame(new(6, CardIndex), Loc06MG03.Wire);
        blueprints.AddMiniGame(new(6, SpiderBoard), Loc06MG04.Wire);
        blueprints.AddMiniGame(new(6, Strongbox), Loc06MG05.Wire);
    }

    /// <summary>The spider's board opens without a word.</summary>
    protected override void OnLoadRequested(int index)
    {
        if (index != SpiderBoard)
            Log.Info($"MG {index:00} Load");
    }
}

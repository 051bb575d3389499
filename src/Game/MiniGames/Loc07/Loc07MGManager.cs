namespace Brambleworks.Game.MiniGames;

/// <summary>Location 7's puzzles.</summary>
public sealed class Loc07MGManager() : MiniGameManager(location: 7, count: 4)
{
    public const int CandyJump = 1, CupsLock = 2, KnifeRack = 3, Levers = 4;

    /// <summary>Seconds that a finished puzzle of this location stays open; the cups' lock closes sooner.</summary>
    public const float CloseDelay = 2, LockCloseDelay = 1;

    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddMiniGame(new(7, CandyJump), Loc07MG01.Wire);
        blueprints.AddMiniGame(new(7, CupsLock), Loc07MG02.Wire);
        blueprints.AddMiniGame(new(7, KnifeRack), Loc07MG03.Wire);
        blueprints.AddMiniGame(new(7, Levers), Loc07MG04.Wire);
    }

    protected override void OnLoadRequested(int index) => Log.Info($"MG {index:00} Load");
}

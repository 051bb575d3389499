/*
 * Registers the location's five puzzles, tying each number to the Wire method that builds its
 * board.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>Location 2's puzzles.</summary>
public sealed class Loc02MGManager() : MiniGameManager(location: 2, count: 5)
{
    /// <summary>
    /// The same numbers pick the blueprint in AddTo and the outcome in MGImplementation, so a
    /// puzzle added here needs its place in both, and in the count passed to the base.
    /// </summary>
    public const int DoorLock = 1, Buckets = 2, Grass = 3, Antenna = 4, Computer = 5;

    /// <summary>Seconds that a finished puzzle of this location stays open.</summary>
    public const float CloseDelay = 1;

    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddMiniGame(new(2, DoorLock), Loc02MG01.Wire);
        blueprints.AddMiniGame(new(2, Buckets), Loc02MG02.Wire);
        blueprints.AddMiniGame(new(2, Grass), Loc02MG03.Wire);
        blueprints.AddMiniGame(new(2, Antenna), Loc02MG04.Wire);
        blueprints.AddMiniGame(new(2, Computer), Loc02MG05.Wire, Loc02MG05Color.Sprites, Loc02MG05.Sprites);
    }

    protected override void OnLoadRequested(int index) => Log.Info($"MG {index} Load");
}

namespace Brambleworks.Game.MiniGames;

/// <summary>Location 3's puzzles.</summary>
public sealed class Loc03MGManager() : MiniGameManager(location: 3, count: 5)
{
    public const int DoorCode = 1, CabinJigsaw = 2, CapsuleBoard = 3, WeatherStation = 4, ControlPanel = 5;

    public static void AddTo(Blueprints blueprints) { }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>Location 4's puzzles. The fifth number has none: the trunk's lock is the sixth.</summary>
public sealed class Loc04MGManager() : MiniGameManager(location: 4, count: 6)
{
    public const int Lighthouse = 1, Floor = 2, SignalPanel = 3, Navigation = 4, Case = 6;

    /// <summary>Seconds that each finished puzzle of this location stays open; the signal panel and the chart close at once.</summary>
    public const float LighthouseCloseDelay = 0.5f, FloorCloseDelay = 1, CaseCloseDelay = 2;

    /// <summary>The longest that a finished puzzle of this location stays open, in seconds.</summary>
    public const float CloseDelay = CaseCloseDelay;

    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddMiniGame(new(4, Lighthouse), Loc04MG01.Wire);
        blueprints.AddMiniGame(new(4, Floor), Loc04MG02.Wire);
        blueprints.AddMiniGame(new(4, SignalPanel), Loc04MG03.Wire, Loc04MG03.Sprites);
        blueprints.AddMiniGame(new(4, Navigation), Loc04MG04.Wire);
        blueprints.AddMiniGame(new(4, Case), Loc04MG06.Wire);
    }

    /// <summary>The chart opens without a word.</summary>
    protected override void OnLoadRequested(int index)
    {
        if (index != Navigation)
            Log.Info($"MG {index:00} Load");
    }
}

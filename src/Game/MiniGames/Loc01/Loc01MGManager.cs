namespace Brambleworks.Game.MiniGames;

/// <summary>Location 1's puzzles. Here alone the area's music comes back when one closes.</summary>
public sealed class Loc01MGManager() : MiniGameManager(location: 1, count: 5)
{
    public const int Switchboard = 1, Mirror = 2, Telescope = 3, Monitor = 4, Computer = 5;

    /// <summary>Seconds that a finished puzzle of this location stays open.</summary>
    public const float CloseDelay = 2;

    string areaAmbient = "";

    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddMiniGame(new(1, Switchboard), L1MG1Manager.Wire, WireTile.Sprites);
        blueprints.AddMiniGame(new(1, Mirror), L1MG2Manager.Wire);
        blueprints.AddMiniGame(new(1, Telescope), L1MG3Manager.Wire);
        blueprints.AddMiniGame(new(1, Monitor), L1MG4Manager.Wire, L1MG4Manager.Sprites);
        blueprints.AddMiniGame(new(1, Computer), L1MG5Manager.Wire, L1MG5Manager.Sprites);
    }

    /// <summary>The mirror shows the computer's code, so it is done only when the computer is.</summary>
    protected override void Record(int index)
    {
        if (index != Mirror)
            base.Record(index);
        if (index == Computer)
            base.Record(Mirror);
        Log.Info("Pred");
        After(CloseDelay, () => Log.Info("Po"));
    }

    protected override void OnOpened() => areaAmbient = SoundManager.Instance.backgroundMusic;

    protected override void OnClosed() => SoundManager.Instance.ChangeBackgroundMusic(areaAmbient);
}

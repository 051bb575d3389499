namespace Brambleworks.Game.MiniGames;

/// <summary>Location 3's puzzles. Once the control panel is mended, the wheels show the repairs that are still to come.</summary>
public sealed class Loc03MGManager() : MiniGameManager(location: 3, count: 5)
{
    public const int DoorCode = 1, CabinJigsaw = 2, CapsuleBoard = 3, WeatherStation = 4, ControlPanel = 5;

    /// <summary>Seconds that a finished puzzle of this location stays open.</summary>
    public const float CloseDelay = 2;

    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddMiniGame(new(3, DoorCode), Loc03MG01.Wire, Loc03MG01.Sprites);
        blueprints.AddMiniGame(new(3, CabinJigsaw), Loc03MG02.Wire);
        blueprints.AddMiniGame(new(3, CapsuleBoard), Loc03MG03.Wire);
        blueprints.AddMiniGame(new(3, WeatherStation), Loc03MG04.Wire);
        blueprints.AddMiniGame(new(3, ControlPanel), Loc03MG05.Wire);
    }

    /// <summary>The steps that are not yet taken, each with the wheel that leads to it.</summary>
    public static void ShowHelpWheels()
    {
        Log.Info("fwFWFWFWfwefwefwfwFWEFs");
        var journal = Journal.Instance;
        if (!journal.GetQuestTakenStatusByID("Q306"))
            Loc03Capsule.Instance.ShowWheel(true);
        if (!journal.GetQuestTakenStatusByID("Q309"))
            Loc03Computer.Instance.ShowWheel(true);
        if (!journal.GetQuestTakenStatusByID("Q311"))
            L3Barometr.Instance.ShowWheel(true);
    }

    protected override void OnStart()
    {
        if (Progress.Loc03.mg05Done)
            ShowHelpWheels();
    }

    /// <summary>The weather station opens without a word.</summary>
    protected override void OnLoadRequested(int index)
    {
        if (index != WeatherStation)
            Log.Info($"MG {index:00} Load");
    }

    protected override void Record(int index)
    {
        HintManager.Instance.UpdateHelpTime();
        base.Record(index);
        if (index == ControlPanel)
            ShowHelpWheels();
    }
}

namespace Brambleworks.Game.Services;

/// <summary>The developers' keys: Left Shift and a key from Data/Cheats.xml.</summary>
public sealed class CheatManager : PersistentSingleton<CheatManager>
{
#if DEBUG
    const bool IsDebugBuild = true;
#else
    const bool IsDebugBuild = false;
#endif

    /// <summary>In the order of the catalogue, whose entries count by their place.</summary>
    static readonly Action[] Actions = [ShowAllLevels, ShowHintTarget, FillMG, LoadNextLevel];

    /// <summary>The keys work, and a location that is loaded gets the developer panel.</summary>
    public bool active = IsDebugBuild;

    /// <summary>The HUD shows its next-level button.</summary>
    public bool nextLevelButton = IsDebugBuild;

    (Key Key, Action Run)[] enabledCheats = [];
    bool shiftPressed;

    protected override void OnStart() => ParseCheats();

    protected override void OnFrame()
    {
        if (!active)
            return;
        shiftPressed = (shiftPressed || World.Input.WentDown(Key.LeftShift)) && !World.Input.WentUp(Key.LeftShift);
        foreach (var (key, run) in enabledCheats)
        {
            if (shiftPressed && World.Input.WentDown(key))
                run();
        }
    }

    static void ShowAllLevels() => Attempt.To(() => MainMenuManager.Instance.ShowLevels(true), "Player not in MainMenu EX: ");

    static void ShowHintTarget() => CheatActions.ShowHintTarget(logPrefix: "");

    static void FillMG() => CheatActions.FillMG(logPrefix: "");

    static void LoadNextLevel() => CheatActions.LoadNextLevel(logPrefix: "");

    static Key KeyNamed(string name) => Enum.GetNames<Key>().Contains(name) && name != nameof(Key.Other)
        ? Enum.Parse<Key>(name)
        : throw new InvalidDataException($"There is no key \"{name}\".");

    /// <summary>A faulty catalogue leaves every cheat off.</summary>
    void ParseCheats()
    {
        var cheats = new CheatParser().ParseCheats();
        if (cheats.Count < Actions.Length)
            throw new InvalidDataException($"The cheat catalogue needs {Actions.Length} entries.");
        var bound = cheats.Zip(Actions, (cheat, run) => (cheat.Active, Key: KeyNamed(cheat.ButtonKey), Run: run));
        enabledCheats = [.. bound.Where(cheat => cheat.Active).Select(cheat => (cheat.Key, cheat.Run))];
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>
/// The mouse in her armchair, who keeps the machine part. Once her bag and box are moved she holds it up, it goes into
/// the strip, and the location hands over.
/// </summary>
public sealed class Loc06Mouse : SceneSingleton<Loc06Mouse>
{
    /// <summary>From holding the part up to its going into the strip, and from then to the hand-over.</summary>
    const float ShowSeconds = 3, LeaveSeconds = 1;

    const string MachinePart = "ci_6_machine_part";

    public required Node machinePart;

    /// <summary>The ending is under way, and runs once a scene, whichever thing asks for it first.</summary>
    public bool IsEnding { get; private set; }

    public static bool IsDue => Progress.Loc06 is { Q614Done: true, Q615Done: true };

    public void Check()
    {
        if (!IsDue || IsEnding)
            return;
        IsEnding = true;
        var camera = (Loc06Camera)LocSmoothCamera2D.Instance;
        camera.ShowCinemaFX();
        camera.ChangeTargetToMachinePart();
        ShowMachinePart();
    }

    void ShowMachinePart()
    {
        Node.Animate().SetTrigger("ShowMachinePart");
        Run(WaitThenLoadNext());
    }

    IEnumerable<Wait> WaitThenLoadNext()
    {
        yield return Wait.Seconds(ShowSeconds);
        TakeMachinePart();
        yield return Wait.Seconds(LeaveSeconds);
        GameManager.Instance.LoadNextLevel();
    }

    /// <summary>A part taken before a quit is not offered again.</summary>
    static void TakeMachinePart()
    {
        if (!Inventory.Instance.Item(MachinePart).collected)
            Inventory.Instance.TakeCollectable(MachinePart);
    }
}

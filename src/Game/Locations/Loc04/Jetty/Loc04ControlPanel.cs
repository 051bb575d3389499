namespace Brambleworks.Game.Locations;

/// <summary>The panel on the jetty with a glass for each repair, whose button sees the location off.</summary>
public sealed class Loc04ControlPanel : SceneSingleton<Loc04ControlPanel>
{
    const float CinemaSeconds = 2, LeaveSeconds = 1;

    /// <summary>The profile key by which a reload knows to go on with the ending.</summary>
    const string EndingKey = "Loc04Ending";

    public required IReadOnlyList<Node> glass;
    public required Node button;

    /// <summary>Glasses lit in this scene.</summary>
    public int glassCounter { get; private set; }

    /// <summary>The ending is under way, and runs only once a scene.</summary>
    public bool ending { get; private set; }

    /// <summary>The ending has begun, in this scene or before a quit.</summary>
    public static bool HasBegun => ProfileManager.Instance.HasKey(EndingKey);

    public void ShowGlass()
    {
        if (glassCounter >= glass.Count)
            return;
        glassCounter++;
        Node.Animate().SetTrigger(glassCounter switch { 1 => "Glass1", 2 => "Glass2", 3 => "Glass3", _ => "Glass4" });
        if (glassCounter == glass.Count)
            Journal.Instance.AddNewQuestByID("Q419");
    }

    /// <summary>What the restore lit is lit already, and not seen to light.</summary>
    public void Settle() => Node.Animate().Finish();

    public void ShowButton() => Node.Animate().SetTrigger("Appear");

    public void PressButton()
    {
        if (ending)
            return;
        Sound.Play("task_complete");
        button.Animate().SetTrigger("Press");
        CursorManager.Instance.HideCursor(true);
        GamepadCursor.InstanceOrNull?.HideGamepadCursor(true, true);
        WaitThenLoadNext();
    }

    /// <summary>The ending, by the button or by the moth's part; whichever comes first.</summary>
    public void WaitThenLoadNext()
    {
        if (ending)
            return;
        ending = true;
        ProfileManager.Instance.SaveString(EndingKey, "Started");
        Run(LeaveAfterTheCinema());
    }

    /// <summary>An ending cut short by a quit starts again, on the jetty and out of the player's hands.</summary>
    protected override void OnStart()
    {
        if (!HasBegun)
            return;
        CursorManager.Instance.HideCursor(true);
        GamepadCursor.InstanceOrNull?.HideGamepadCursor(true, true);
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.D);
        WaitThenLoadNext();
    }

    IEnumerable<Wait> LeaveAfterTheCinema()
    {
        yield return Wait.Seconds(CinemaSeconds);
        ((Loc04Camera)LocSmoothCamera2D.Instance).ShowCinemaFX();
        Journal.Instance.ActionQuest("Q419", "ci_bug_machine_part");
        yield return Wait.Seconds(LeaveSeconds);
        GameManager.Instance.LoadNextLevel();
    }
}

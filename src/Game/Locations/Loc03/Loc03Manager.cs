/*
 * Tracks the four repairs and ends the location when all are in. Quest steps and puzzles call the
 * setters, Restore brings the flags back from Progress.Loc03, and OnEveryFrame waits for the four
 * together.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The start of location 3, and its end once the computer has seen all four repairs.</summary>
public sealed class Loc03Manager() : LocationManager(location: 3)
{
    const float PanelSeconds = 2;

    /// <summary>
    /// Not restored from the record, so a reloaded game can run the ending again.
    /// </summary>
    public bool done { get; private set; }

    public bool costumeStatus { get; private set; }

    public bool engineStatus { get; private set; }

    public bool barometrStatus { get; private set; }

    public bool controlPanelStatus { get; private set; }

    public bool cupboardDoor { get; private set; }

    public static new Loc03Manager Instance => (Loc03Manager)LocationManager.Instance;

    static Loc03States Record => Progress.Loc03;

    protected override string? OpeningStep => "Q301";

    /// <summary>
    /// Each setter writes twice: to the record, which Restore reads, and to the property, which
    /// OnEveryFrame tests.
    /// </summary>
    public void SetCostumeStatus() => Record.costume = costumeStatus = true;

    public void SetEngineStatus() => Record.engine = engineStatus = true;

    public void SetBarometrStatus() => Record.barometr = barometrStatus = true;

    public void SetControlPanelStatus() => Record.controlPanel = controlPanelStatus = true;

    /// <summary>
    /// The cupboard is not one of the repairs, so it has no part in the ending.
    /// </summary>
    public void SetCupboardDoorStatus()
    {
        Record.cupboardDoor = true;
        Loc03BSmallCupboard.Instance.HideLock();
        cupboardDoor = true;
    }

    protected override void Restore()
    {
        (costumeStatus, engineStatus, barometrStatus) = (Record.costume, Record.engine, Record.barometr);
        (controlPanelStatus, cupboardDoor) = (Record.controlPanel, Record.cupboardDoor);
    }

    /// <summary>Asked every frame, so that a reload after the last repair ends the location too, and only once.</summary>
    protected override void OnEveryFrame()
    {
        if (done || !(engineStatus && costumeStatus && barometrStatus && controlPanelStatus))
            return;
        // Set before anything else, so the next frame returns early and the ending can't start
        // twice.
        done = true;
        CursorManager.Instance.HideCursor(true);
        GamepadCursor.InstanceOrNull?.HideGamepadCursor(true, true);
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.D);
        AchievementManager.Instance.UnlockAchievement("ACH_11");
        // The panel and the computer stay up for 2 seconds after the camera is sent to area D.
        After(PanelSeconds, () =>
        {
            HiddenPanelsManager.Instance.HideTargetPanel();
            Loc03Computer.Instance.Hide();
        });
    }
}

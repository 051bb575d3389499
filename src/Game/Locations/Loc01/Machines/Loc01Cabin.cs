/*
 * Keeps the cabin's look in step with the quest: parts fitted, door shut, raised by the main
 * lever, then flown off to the next level. The fitted nodes double as the state that wires and
 * battery report, and the Add methods copy it to the progress record, from which OnStart rebuilds
 * the scene.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The flying teapot: mended with wires and batteries, raised by the main lever, and flown away.</summary>
public sealed class Loc01Cabin : SceneSingleton<Loc01Cabin>
{
    const float SmokeSeconds = 3, FlightSeconds = 3;

    public required Node doorOpen, doorClosed, fittedWires, fittedBattery, lightOn, particleSystemSmoke, smoke;

    public bool wires => fittedWires.Active;

    public bool battery => fittedBattery.Active;

    public void AddWire() => Progress.Loc01.Q102WiresAdded = fittedWires.Active = true;

    public void AddBattery() => Progress.Loc01.Q102BatteryAdded = fittedBattery.Active = true;

    public void ShowSmoke()
    {
        smoke.Active = true;
        After(SmokeSeconds, () => smoke.Active = false);
    }

    /// <summary>
    /// This smoke stays on from the end of Q102, whereas ShowSmoke gives a puff of 3 seconds for
    /// each part.
    /// </summary>
    public void ActivateSmoke(bool value) => particleSystemSmoke.Active = value;

    public void OpenCabinDoor(bool status)
    {
        (doorOpen.Active, doorClosed.Active) = (status, !status);
        if (!status)
            Node.Remove<CursorGearChanger>();
    }

    /// <summary>
    /// Runs on the lever's pull and again from OnStart once Q114 is done, so anything added here is
    /// repeated on load.
    /// </summary>
    public void ActivateCabin()
    {
        Node.Animate().SetBool("Move1", true);
        lightOn.Active = true;
        Journal.Instance.AddNewQuestByID("Q110");
        AchievementManager.Instance.UnlockAchievement("ACH_04");
        Sound.Play("loc01_mechanism_first_move");
    }

    public void FinishActivateCabin()
    {
        Node.Animate().SetBool("Move2", true);
        AchievementManager.Instance.UnlockAchievement("ACH_06");
        Sound.Play("loc01_mechanism_second_move");
        After(FlightSeconds, GameManager.Instance.LoadNextLevel);
    }

    public void PlaySound() => Sound.Play("loc01_click_to_device");

    protected override void OnStart()
    {
        var record = Progress.Loc01;
        (fittedWires.Active, fittedBattery.Active) = (record.Q102WiresAdded, record.Q102BatteryAdded);
        if (record.mg01Done && !record.Q102Done)
            OpenCabinDoor(true);
        ActivateSmoke(record.Q102Done);
        if (record.Q114Done)
            ActivateCabin();
        // Must come last: it finishes the move that ActivateCabin has just set going, so that a
        // loaded game shows the cabin already raised.
        Node.Animate().Finish();
    }
}

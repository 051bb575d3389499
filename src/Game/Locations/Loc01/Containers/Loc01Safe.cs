/*
 * Shows the safe shut or open and hands over the machine part. Opening only swaps the door
 * pictures; a click on the part runs TakeItem, which takes it, sends the camera to area A and has
 * the lever lowered a second later. On start, Q110Done brings back the open door without its
 * sound.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The safe with the machine part, whose taking ends the location.</summary>
public sealed class Loc01Safe : SceneSingleton<Loc01Safe>
{
    const string PartKey = "Loc01Part";
    const float CameraSeconds = 1;

    public required Node doorClosed, doorOpened, machinePart;

    public static bool IsPartTaken => ProfileManager.Instance.HasKey(PartKey);

    public void openSafe()
    {
        Sound.Play("loc01_key_to_ref");
        ShowOpen();
    }

    public void TakeItem()
    {
        Finale.TakePart(machinePart, PartKey, "ACH_05");
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.A);
        After(CameraSeconds, Loc01LeverManagerAreaA.Instance.LowerLeverAfterMachinePartTaken);
    }

    /// <summary>Once a profile.</summary>
    public void PlaySound()
    {
        // An open door also keeps it silent, and the flag then stays as it was.
        if (Progress.Loc01.Q110SoundPlayed || doorOpened.Active)
            return;
        Sound.Play("loc01_click_to_closed_ref");
        Progress.Loc01.Q110SoundPlayed = true;
    }

    protected override void OnStart()
    {
        if (Progress.Loc01.Q110Done)
            ShowOpen();
        machinePart.OnClick(TakeItem);
        // The caterpillar's cutscene can cut the ending short, and return here.
        if (IsPartTaken)
            After(0, TakeItem);
    }

    void ShowOpen() => (doorClosed.Active, doorOpened.Active) = (false, true);
}

/*
 * Handles both pulls of the main lever. LowerLever raises the cabin if IsArmed holds and otherwise
 * only moves and sounds; the later pull sends the cabin off.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The main lever beside the cabin.</summary>
public sealed class Loc01LeverManagerAreaA : SceneSingleton<Loc01LeverManagerAreaA>
{
    public required Node greenLight, redLight, lever;

    /// <summary>The next pull raises the cabin.</summary>
    public static bool IsArmed => Progress.Loc01 is { Q113Done: true, Q102Done: true, Q115Done: true, Q114Done: false };

    public void LowerLever()
    {
        lever.Animate().SetTrigger("LowerLever");
        if (!IsArmed)
        {
            Sound.Play("loc01_lever");
            return;
        }
        // IsArmed requires Q114 to be still open, so once this step is recorded another LowerLever
        // call takes the branch above.
        Journal.Instance.ActionQuest("Q114", "mg_lever");
        ShowEngaged();
        Loc01Cabin.Instance.ActivateCabin();
        Sound.Play("loc01_something_engaged");
    }

    /// <summary>
    /// Nothing is tested here: any call starts the flight, and the next level loads 3 seconds
    /// later.
    /// </summary>
    public void LowerLeverAfterMachinePartTaken()
    {
        Sound.Play("loc01_engine_run");
        lever.Animate().SetTrigger("LowerLever");
        Loc01Cabin.Instance.FinishActivateCabin();
    }

    protected override void OnStart()
    {
        if (Progress.Loc01.Q114Done)
            ShowEngaged();
    }

    void ShowEngaged() => (greenLight.Active, redLight.Active) = (true, false);
}

namespace Brambleworks.Game.Locations;

/// <summary>
/// The test capsule. Its door takes the plastic, then the glue, then opens the icon board; once the board is solved
/// the door goes and the capsule opens for the diving costume's test.
/// </summary>
public sealed class Loc03Capsule : SceneSingleton<Loc03Capsule>
{
    public const string GlueSlot = "Q315_CapsuleDoor";

    public required Node mgPointer, lightsBlue, lightsYellow, capsuleDoor, wheel, doorPatch, doorSealed;

    static Loc03States Record => Progress.Loc03;

    public void AddPlastic()
    {
        Node.Animate().SetTrigger("ActiveLamps");
        doorPatch.Active = true;
        Slot.Rename(capsuleDoor, GlueSlot);
    }

    public void AddGlue()
    {
        Node.Animate().SetTrigger("ActiveLamps");
        doorSealed.Active = true;
    }

    /// <summary>The door no longer takes items, so that its click reaches the board.</summary>
    public void AddMGMouseListener() => capsuleDoor.Remove<Slot>();

    public void ShowMG()
    {
        if (Record.Q315Done)
            MiniGameManager.Instance.LoadMG(Loc03MGManager.CapsuleBoard);
    }

    /// <summary>False shows the pointer.</summary>
    public void HideMGPointer(bool hidden) => mgPointer.Active = !hidden;

    public void ChangeDoorLightsStatus(bool yellow) => (lightsYellow.Active, lightsBlue.Active) = (yellow, !yellow);

    public void OpenCapsuleDoors(bool open) => Node.Animate().SetBool("OpenDoors", open);

    public void StartTest()
    {
        L3Costume.Instance.ShowCostumeD();
        Node.Animate().SetTrigger("Test");
    }

    public void OpenAfterTheBoard()
    {
        capsuleDoor.Destroy();
        HideMGPointer(true);
        OpenCapsuleDoors(true);
        ChangeDoorLightsStatus(true);
    }

    public void MoveCostumeDown() => L3Costume.Instance.MoveCostumeDown();

    public void PlayCloseDoorAudio() => Sound.Play("loc03_close_capsule_door");

    public void PlayTestProcessAudio() => Sound.Play("loc03_capsule_test_process");

    public void ShowWheel(bool shown) => wheel.Active = shown;

    protected override void OnStart()
    {
        Node.RestoreAtOnce(Restore);
        if (Record.mg03Done)
            capsuleDoor.Destroy();
    }

    void Restore()
    {
        if (Record.Q306Done)
            AddPlastic();
        if (Record.Q315Done)
            doorSealed.Active = true;
        if (!Record.Q315Done)
            return;
        if (!Record.mg03Done)
        {
            HideMGPointer(false);
            AddMGMouseListener();
            return;
        }
        HideMGPointer(true);
        ChangeDoorLightsStatus(true);
        if (!Record.Q308Done)
            OpenCapsuleDoors(true);
    }
}

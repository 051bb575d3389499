namespace Brambleworks.Game.Locations;

/// <summary>The washing line, which sags under the cloth and the pins until the toy box's key is in reach.</summary>
public sealed class Loc02Poles : SceneSingleton<Loc02Poles>
{
    public required Node cloth, pins, slot, QuestGiver;

    /// <summary>The giver lies over the slot, and stays until it has given its step.</summary>
    public void ShowSlot(bool value)
    {
        slot.Active = value && !Progress.Loc02.Q216_2Done;
        if (Journal.Instance.GetQuestTakenStatusByID("Q216"))
            QuestGiver.Destroy();
    }

    public void RenameSlot() => Slot.Rename(slot, "Q216_2_Slot");

    public void ShowCloth(bool value) => cloth.Active = value;

    public void ShowPins(bool value) => pins.Active = value;

    public void MoveDown() => Node.Animate().SetTrigger("MoveDown");

    public void MoveLower() => Node.Animate().SetTrigger("MoveLower");

    public void ShowKey() => Node.Animate().SetBool("ShowKey", true);

    protected override void OnStart()
    {
        ShowSlot(true);
        if (Progress.Loc02.Q216Done)
        {
            RenameSlot();
            ShowCloth(true);
            MoveDown();
        }
        if (Progress.Loc02.Q216_2Done)
        {
            MoveLower();
            ShowPins(true);
            ShowKey();
        }
        Node.Animate().Finish();
    }
}

/*
 * Gives out Q214 once the oven is fuelled, then drops the machine part when the oil bottle is
 * handed over. OnStart replays those stages from Q209Done and Q214Done and finishes their
 * animations at once.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The spider that holds the machine part, and swaps it for the oil bottle.</summary>
public sealed class Loc02Spider : SceneSingleton<Loc02Spider>
{
    public required Node torso, machinePart, slot, oilBottle;

    bool questTaken;

    public void GiveQuest()
    {
        // MoveBack sets this flag, so the achievement and the journal entry come once, and not
        // again after a restore.
        if (questTaken)
            return;
        AchievementManager.Instance.UnlockAchievement("ACH_07");
        Journal.Instance.AddNewQuestByID("Q214");
        MoveBack();
    }

    public void MoveBack()
    {
        questTaken = true;
        Node.Animate().SetTrigger("MoveBack");
        torso.Remove<Button>();
    }

    public void ActivateSlot(bool value) => slot.Active = value;

    public void DropMachinePart()
    {
        oilBottle.Active = true;
        Node.Animate().SetBool("DropPart", true);
        // Moved out of the spider's node, the part no longer follows the spider's animation.
        machinePart.SetParent(Node.Parent, keepWorldPlacement: true);
        machinePart.Animate().SetTrigger("Appear");
    }

    protected override void OnStart()
    {
        if (!Progress.Loc02.Q209Done)
            return;
        MoveBack();
        Node.Animate().Finish();
        ActivateSlot(!Progress.Loc02.Q214Done);
        if (!Progress.Loc02.Q214Done)
            return;
        DropMachinePart();
        Node.Animate().Finish();
        machinePart.Animate().Finish();
        // DropMachinePart has just shown the bottle again, but a fly that has left took it along.
        if (Loc02Fly.HasLeft)
            oilBottle.Destroy();
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>What location 7's things do with their slots.</summary>
static class Loc07Slots
{
    /// <summary>The place takes nothing more, and says so to the pointer; its picture stays.</summary>
    public static void Retire(Node slot)
    {
        slot.Remove<Slot>();
        slot.Remove<CursorGearChanger>();
    }

    /// <summary>As a step is placed: the slot serves the next step on the same place, and keeps the gear over it.</summary>
    public static void PassOn(Node slot, string name)
    {
        Slot.Rename(slot, name);
        Slot.LeaveGear = true;
    }

    /// <summary>As the scene starts: the slot already serves the later step, and shows the gear while that waits.</summary>
    public static void Restore(Node slot, string name)
    {
        Slot.Rename(slot, name);
        if (!Journal.Instance.GetQuestDoneStatusBySlot(name))
            slot.Ensure<CursorGearChanger>();
    }

    /// <summary>The thing leads to another area from now on, and the pointer says so.</summary>
    public static void MakePassage(Node node, Action go)
    {
        node.Remove<CursorGearChanger>();
        node.Ensure<CursorTransitionChanger>();
        node.OnClick(go);
    }

    /// <summary>Whether a step has been given and is still waiting for its items.</summary>
    public static bool Wants(string step) =>
        Journal.Instance.GetQuestTakenStatusByID(step) && !Progress.Loc07.IsStepDone(step);
}

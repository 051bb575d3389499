namespace Brambleworks.Game.Locations;

/// <summary>What location 5's things do with a slot that has served its last step.</summary>
static class Loc05Slots
{
    /// <summary>The place takes nothing more, and says so to the pointer; its picture stays.</summary>
    public static void Retire(Node slot)
    {
        slot.Remove<Slot>();
        slot.Remove<CursorGearChanger>();
    }
}

/*
 * Tracks the mill's two parts, each in a saved flag and a property, and replays them from the
 * record in OnStart. Nothing here starts the turning when both are in; the caller must call
 * RotateSpices.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The spice mill, which wants its handle and its gears; with both it turns, and puffs its spice.</summary>
public sealed class Loc07Spices : SceneSingleton<Loc07Spices>
{
    public required Node handler, handlerFinish, slot;

    public bool gearsAdded { get; private set; }

    public bool handlerAdded { get; private set; }

    static Loc07States Record => Progress.Loc07;

    public void AddHandler()
    {
        Record.spicesHandler = true;
        handlerAdded = true;
        handler.Active = true;
    }

    public void AddGears()
    {
        gearsAdded = true;
        Record.spicesGear = true;
    }

    public void MakeLittleMove() => Node.Animate().SetTrigger("LittleMove");

    public void RotateSpices()
    {
        Node.Animate().SetTrigger("Rotate");
        handler.Active = false;
        handlerFinish.Active = true;
    }

    public void DestroySlot() => Loc07Slots.Retire(slot);

    protected override void OnStart()
    {
        if (Record.spicesHandler)
            AddHandler();
        if (Record.spicesGear)
        {
            // AddGears shows nothing, so the trigger that brings the gears into view has to be
            // replayed as well.
            Node.RestoreAtOnce(MakeLittleMove);
            AddGears();
        }
        if (!Record.Q710Done)
            return;
        // Must follow AddHandler, which switches handler on; in the reverse order both handle
        // nodes would show.
        Node.RestoreAtOnce(RotateSpices);
        DestroySlot();
    }
}

/*
 * Keeps the oven's pictures in line with the saved record. Each Add method sets one flag in
 * Progress.Loc02 and redraws all parts from the record, and OnStart uses the same redraw, so a
 * reload shows what play had reached. Smoke and the orange fire come separately, with Q208, and
 * the bottle with Q209.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The oven: a clock, a valve and three kinds of fuel make it bake the oil bottle. It has one slot throughout.</summary>
public sealed class Loc02Oven : SceneSingleton<Loc02Oven>
{
    const string Oil = "ci_oil_bottle";

    public required Node oven, oilBottle, valveGO, clockGO, catalystGO, yellowBulbGO, greenBulbGO;
    public required Node smoke, ovenFireOrange, ovenFireGreen, ovenFirePink;

    public static bool IsFuelled => Record is { ovenCatalyst: true, yellowBulb: true, greenBulb: true };

    static Loc02States Record => Progress.Loc02;

    public void AddClock() => Add(out Record.ovenClock);

    public void AddValve() => Add(out Record.ovenValve);

    public void AddCatalyst() => Add(out Record.ovenCatalyst);

    public void AddYellowBulb() => Add(out Record.yellowBulb);

    public void AddGreenBulb() => Add(out Record.greenBulb);

    public void ShowOvenSmoke() => smoke.Active = ovenFireOrange.Active = true;

    /// <summary>
    /// Stage 1 is the clock and 2 the valve; any other number falls back to the node's own name.
    /// </summary>
    public void RenameSlot(int stage) =>
        Slot.Rename(oven, stage switch { 1 => "Q208_Oven_With_Clock", 2 => "Q208_Oven_Finished", _ => oven.Name });

    public void ShowOilBottle() => oilBottle.Active = !Record.oilBottle;

    public void TakeItem()
    {
        // A bottle already taken, or one the inventory doesn't report, leaves everything as it is.
        if (Record.oilBottle || !Inventory.Instance.isInventoryContainsItem(Oil))
            return;
        Record.oilBottle = true;
        Inventory.Instance.TakeCollectable(Oil);
        // The effect needs the bottle's node, so it comes before Destroy.
        Effects.Show(Effects.AfterTake, oilBottle);
        oilBottle.Destroy();
    }

    protected override void OnStart()
    {
        ShowParts();
        // The valve outranks the clock: with both fitted the stage is 2, with the clock alone 1.
        RenameSlot(Record.ovenValve ? 2 : Record.ovenClock ? 1 : 0);
        if (Record.Q208Done)
            ShowOvenSmoke();
        if (Record.Q209Done)
            ShowOilBottle();
    }

    void Add(out bool partFlag)
    {
        // The out argument is the record's own field, so the flag is saved before ShowParts reads
        // it.
        partFlag = true;
        Sound.Play("loc02_fire_oven");
        ShowParts();
    }

    void ShowParts()
    {
        (clockGO.Active, valveGO.Active, yellowBulbGO.Active) = (Record.ovenClock, Record.ovenValve, Record.yellowBulb);
        catalystGO.Active = ovenFirePink.Active = Record.ovenCatalyst;
        greenBulbGO.Active = ovenFireGreen.Active = Record.greenBulb;
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>What the wiring of location 6's areas shares.</summary>
static class Loc06Wiring
{
    /// <summary>The step is taken and ready for its items, and not yet done: its thought bubble shows.</summary>
    public static bool Due(string step) =>
        Journal.Instance.GetQuestFromJournalByID(step) is { takenStatus: true, doneStatus: false, invStatus: InventoryItem.Active };

    /// <summary>A thing that gives its step, and then takes the step's item.</summary>
    public static void GiveAndTake(LocationScene scene, Node node, string step)
    {
        node.Name = step;
        scene.AddGiver(node);
        LocationScene.AddSlot(node, step);
    }

    /// <summary>Parts of a motion that only play is to hear, and not a restore that finishes the motion at once.</summary>
    public static Clip LiveOnly(Action action) => Clip.Call(() =>
    {
        if (LocationManager.Instance.IsRestored)
            action();
    });
}

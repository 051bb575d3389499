/*
 * Builds the hall's door, safe and table by hanging a scene component on a picture and handing it
 * the nodes it switches. The slots take the quest items, and the quest script then calls the
 * component, which sets a trigger or turns a node on. The motions for those triggers are defined
 * here, so the trigger names must match those in the components.
 */
using static Brambleworks.Game.Locations.Loc06Wiring;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area B of location 6.</summary>
static class Hall
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.B;
        // The cast holds because Loc06Location names this type as its panels manager.
        var panels = (Loc06HiddenPanelsManager)scene.Panels;
        Door(scene, area);
        Safe(scene, area, panels);
        Table(area);
        AddOpener(area["chest"], "bChest", panels.ShowBChest);
        scene.AddPassage(area["toA"], Areas.A);
        scene.AddPassage(area["toC"], Areas.C);
    }

    static void Door(LocationScene scene, Picture area)
    {
        var door = area["toD"].Add(new Loc06BDoor
        {
            planks = area["planks"],
            doorLock = area["doorLock"],
            doorOpen = area["doorOpen"],
        });
        GiveAndTake(scene, door.planks, "Q605_Planks");
        // The lock gets a slot but no giver, since the script of Q605 takes Q607 once the planks
        // are off.
        AddSlot(door.doorLock, "Q607_DoorLock");
        // Both falls must stay shorter than the door's FallSeconds: at 2 seconds the node is
        // destroyed, so 1.2 and 0.9 leave time for the fade to finish.
        door.Node.Animate()
            .OnTrigger("HidePlanks", Fall(door.planks, 1.2f))
            .OnTrigger("HideLock", Fall(door.doorLock, 0.9f));
        area.Enter(Motions.SwingIn, "doorOpen");
        // The click that goes to the store is not wired here; Loc06BDoor.AddTransition adds it
        // when planks and lock are both gone.
        scene.MarkPassage(door.doorOpen, Areas.D);
        ShowWhile(area["wishTool"], () => Due("Q605"));
        ShowWhile(area["wishKey"], () => Due("Q607"));
    }

    /// <summary>A thing pulled off the door drops to the floor and fades.</summary>
    static Clip Fall(Node thing, float seconds) =>
        Clip.MoveBy(new Vector2(0, -140), seconds, Ease.InQuad).With(Clip.FadeTo(0, seconds)).Then(Clip.Show(false)).On(thing);

    static void Safe(LocationScene scene, Picture area, Loc06HiddenPanelsManager panels)
    {
        var safe = area["safe"].Add(new Loc06Safe
        {
            safeClosed = area["safeClosed"],
            safeOpened = area["safeOpened"],
            safeRoll = area["safeRoll"],
            safePlate = area["safePlate"],
        });
        GiveAndTake(scene, area["safeDial"], "Q602_Safe");
        AddSlot(safe.safePlate, "Q603_SafePlate");
        var roll = safe.safeRoll;
        // AddRoll only sets the trigger, so the clip itself must show the roll before pressing it
        // in.
        safe.Node.Animate().OnTrigger("RollBack", Clip.Show().On(roll).Then(Motions.PressIn.On(roll)));
        area.Enter(Motions.SwingIn, "safeOpened");
        AddOpener(safe.safeOpened, "bSafe", panels.ShowBSafe);
        ShowWhile(area["wishRoll"], () => Due("Q602"));
        ShowWhile(area["wishNumber"], () => Due("Q603"));
    }

    /// <summary>
    /// The table has no slot. Its click comes from Loc06Table.AddListener, after the pump has its
    /// filter.
    /// </summary>
    static void Table(Picture area)
    {
        var table = area["table"].Add(new Loc06Table { table = area["table"], valve = area["valve"] });
        table.Node.Animate().OnTrigger("ShowValve", Clip.Wobble(0.4f, 1.5f));
        area.Enter(Motions.DropIn, "valve");
        Lead(area["tablePointer"], () => Loc06Table.IsPuzzleDue);
    }
}

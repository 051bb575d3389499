/*
 * Sets up area A as a chain of repairs that ends at the workshop door. Wire hands the area to one
 * method for each group of pictures, and each attaches its behaviour, slots and named clips. The
 * wish conditions show the order: Q301, Q302, Q304, Q303, then Q313, after which the door's code
 * pad will open. The numbers do not run in sequence, so read the conditions before moving a step.
 * The cabin and the barrel stand outside this chain.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area A of location 3.</summary>
static class PuddleCrossing
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.A;
        Lights(area);
        Winch(area);
        Bridge(area);
        Door(scene, area);
        Cabin(area);
        AddOpener(area["barrel"], "aBurrel", ((Loc03HiddenPanelsManager)scene.Panels).ShowABurrel);
    }

    static void Lights(Picture area)
    {
        var lights = area["trafficLights"].Add(new L3TrafficLights
        {
            redLamp = area["redLamp"],
            yellowLamp = area["yellowLamp"],
            greenLamp = area["greenLamp"],
            cutWire = area["cutWire"],
            fixedWire = area["fixedWire"],
        });
        AddSlot(lights.cutWire, "Q301_Wire");
        // The second step has its slot on the housing, not on the wire, so the two items are
        // dropped on different nodes.
        AddSlot(area["lightsHousing"], "Q302_TrafficLights");
        lights.Node.Animate()
            .OnTrigger("Red Lamp", Clip.Show().On(lights.redLamp).Then(Motions.PressIn.On(lights.redLamp)))
            .OnTrigger("Green Lamp", Clip.Show().On(lights.greenLamp).Then(Motions.PressIn.On(lights.greenLamp)))
            .OnTrigger("Lights", Clip.Show().On(area["greenGlow"]).Then(Motions.FadeIn.On(area["greenGlow"])));
        area.Enter(Motions.PressIn, "yellowLamp", "fixedWire");
        ShowWhile(area["wishCleat"], () => !Progress.Loc03.Q301Done);
        ShowWhile(area["wishLamps"], () => Progress.Loc03 is { Q301Done: true, Q302Done: false });

        var bug = area["bug"].Add(new Loc03Bug());
        bug.Node.Animate().OnTrigger("Move", bug.Node.SlideTo(area["bugMoved"], 2.5f));
        area["bugNPC"].Add(new Loc03BugNPC());
    }

    static void Winch(Picture area)
    {
        var winch = area["liftingMachine"].Add(new L3LiftingMachine { wheels = area["wheels"], rope = area["rope"] });
        AddSlot(winch.Node, "Q304_LiftingMachine");
        winch.Node.Animate()
            .OnTrigger("FlagDown", Clip.TurnBy(-75, 0.6f, Ease.OutBounce).On(area["flag"]))
            .OnBool("RotateWheels", Clip.TurnBy(-360, 2.4f).On(area["drum"]).Forever());
        area.Enter(Motions.DropIn, "wheels", "rope");
        ShowWhile(area["wishWheel"], () => Progress.Loc03 is { Q302Done: true, Q304Done: false });

        var post = area["blockpost"].Add(new L3Blockpost());
        post.Node.Animate().OnTrigger("Rise Plank", Clip.TurnBy(72, 1.4f, Ease.InOutSine).On(area["barrier"]).After(0.5f));
    }

    static void Bridge(Picture area)
    {
        var bridge = area["bridge"].Add(new L3Bridge
        {
            brokenBridge = area["brokenBridge"],
            fixedBridge = area["fixedBridge"],
            nails = area["nails"],
        });
        AddSlot(bridge.brokenBridge, "Q303_Bridge");
        // The nails go into the mended bridge, a different node from the one that takes the plank,
        // so each picture carries its own slot.
        AddSlot(bridge.fixedBridge, "Q313_Bridge");
        area.Enter(Motions.DropIn, "fixedBridge");
        area.Enter(Motions.PressIn, "nails");
        ShowWhile(area["wishPlank"], () => Progress.Loc03 is { Q304Done: true, Q303Done: false });
        ShowWhile(area["wishNail"], () => Progress.Loc03 is { Q303Done: true, Q313Done: false });
    }

    static void Door(LocationScene scene, Picture area)
    {
        var door = area["houseDoor"].Add(new Loc03HouseDoor
        {
            button = area["houseDoor"],
            mgPointer = Mark(area["housePointer"]),
            doorClosed = area["doorClosed"],
            doorOpened = area["doorOpened"],
        });
        // ShowMG ignores clicks until Q313Done. Once the code is solved, ChangeButtonListeners
        // clears this listener and binds toB, which plays the door sound and changes the location.
        AddOpener(door.button, door.ShowMG);
        scene.MarkPassage(door.button, Areas.B);
        area.Enter(Motions.SwingIn, "doorOpened");
    }

    static void Cabin(Picture area)
    {
        var cabin = area["cabin"].Add(new Loc03Cabin
        {
            closed = area["closed"],
            unlocked = area["unlocked"],
            mgPointer = Mark(area["cabinPointer"], shown: true),
        });
        // One opener serves both states: Open loads the jigsaw until mg02Done, and shows the cabin
        // panel from then on.
        AddOpener(cabin.Node, "aCabin", cabin.Open);
        area.Enter(Motions.SwingIn, "unlocked");
    }
}

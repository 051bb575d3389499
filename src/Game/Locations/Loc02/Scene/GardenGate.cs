/*
 * Sets up area A: the gate, the broken fly, its flight once mended, and the spider. Wire calls one
 * method for each, and they meet in shared nodes: Fly and Flight both use "flyFixed", and Flight
 * and Spider both use "oilBottle", so renaming or removing such a node affects two components. The
 * motions are named clips that wait for their trigger or bool, and the wishes read Progress.Loc02.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area A of location 2.</summary>
static class GardenGate
{
    public static void Wire(LocationScene scene)
    {
        Gate(scene, scene.A);
        Fly(scene, scene.A);
        Flight(scene.A);
        Spider(scene.A);
    }

    static void Gate(LocationScene scene, Picture area)
    {
        var gate = area["gate"].Add(new Loc02AreaADoor
        {
            broken = area["broken"],
            locked = area["locked"],
            opened = area["opened"],
            toB = area["toB"],
        });
        gate.broken.RockOnClick();
        // The gate is dealt with in two stages, each with its own step and its own picture to hold
        // the slot: first the broken gate, then the locked one.
        AddSlot(gate.broken, "Q201_Door");
        AddSlot(gate.locked, "Q201_2_Door");
        scene.AddPassage(gate.toB, Areas.B);
        area.Enter(Motions.SwingIn, "locked", "opened");
        area.Enter(Motions.PopIn, "toB");
    }

    static void Fly(LocationScene scene, Picture area)
    {
        var fly = area["fly"].Add(new Loc02Fly { flyBroken = area["flyBroken"], flyFixed = area["flyFixed"] });
        fly.Node.Animate().OnTrigger("Fix", Clip.Show().On(area["flyGear"]).Then(Clip.Shake(0.6f)));
        fly.flyBroken.RockOnClick(3);
        AddSlot(fly.flyBroken, "Q202_Fly");
        scene.AddGiver(fly.flyBroken);
        area.Enter(Motions.PressIn, "flyGear");
        // Q202Done swaps the two wishes, so the gear and the spring are never asked for together.
        ShowWhile(area["wishGear"], () => !Progress.Loc02.Q202Done);
        ShowWhile(area["wishSpring"], () => Progress.Loc02.Q202Done);
    }

    static void Flight(Picture area)
    {
        var fly = area["flyFixed"];
        var carrier = fly.Add(new Loc02FlyFixed { oilBottle = area["oilBottle"] });
        // Shake and slide take 0.5 + 2 seconds, as long as the wobble beside them. "Idle2" reaches
        // the same perch in no time, without the flight.
        fly.Animate()
            .OnBool("flyToA", Clip.Shake(0.5f).Then(fly.SlideTo(area["flyPerch"], 2)).With(Clip.Wobble(2.5f, 10)))
            .OnBool("Idle2", fly.SlideTo(area["flyPerch"], 0))
            .OnBool("GrabBottle", fly.SlideTo(area["flyGrab"], 1.4f).After(0.8f)
                .Then(Clip.Call(carrier.GrabOilBottle))
                .Then(fly.SlideTo(area["flyExit"], 1.8f, Ease.InQuad).After(0.3f))
                .Then(Clip.Show(false)));
    }

    static void Spider(Picture area)
    {
        var spider = area["spider"].Add(new Loc02Spider
        {
            torso = area["torso"],
            machinePart = area["machinePart"],
            slot = area["spiderSlot"],
            oilBottle = area["oilBottle"],
        });
        spider.Node.Animate()
            .OnTrigger("MoveBack", spider.Node.SlideTo(area["spiderBack"], 1.5f))
            .OnBool("DropPart", Clip.Pop(0.5f, 0.06f).On(spider.torso));
        spider.torso.RockOnClick(4);
        AddSlot(spider.slot, "Q214_Spider");
        spider.machinePart.Add(new L2JamMachinePart());
        spider.machinePart.Animate().OnTrigger("Appear", Clip.MoveTo(area["partRest"], 1, Ease.OutBounce));
        area.Enter(Motions.PressIn, "oilBottle");
        // Q209 is also the step after which the oven shows its oil bottle, so the spider's wish
        // starts when oil can be had.
        ShowWhile(area["wishOil"], () => Progress.Loc02 is { Q209Done: true, Q214Done: false });
        // Q214Done alone would keep the arrow up for good; IsTaken ends it once the part has been
        // picked up.
        Lead(area["machinePartPointer"], () => Progress.Loc02.Q214Done && !L2JamMachinePart.IsTaken, Arrow);
    }
}

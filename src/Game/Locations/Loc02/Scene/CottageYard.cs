/*
 * Makes the pictures of area C work. Wire runs one method per object, then adds the passages to
 * areas B and D; each method adds a component to a node, hands it the other nodes it works with,
 * and registers slots, clicks and clips around it. Clips are filed under string names such as
 * "Open" or "Pump" and wait for that name to be set, so a rename has to be made on both sides.
 * Wishes are conditions on Progress.Loc02, so no quest step has to switch them.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area C of location 2.</summary>
static class CottageYard
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.C;
        House(scene, area);
        CellarHatch(area);
        Pump(area);
        Grass(area);
        scene.AddPassage(area["toB"], Areas.B);
        scene.AddPassage(area["toD"], Areas.D);
    }

    static void House(LocationScene scene, Picture area)
    {
        var door = area["house"].Add(new Loc02HouseDoor
        {
            doorOpened = area["doorOpened"],
            doorClosed = area["doorClosed"],
            flower = area["doorFlower"],
            mgPointer = Mark(area["housePointer"]),
        });
        // The slot and the giver share the closed door's node, so the item is used and the quest
        // is given at the same spot.
        AddSlot(door.doorClosed, "Q205_HouseDoor");
        scene.AddGiver(door.doorClosed);
        area["antenna"].Add(new Loc02Antenna { pointer = Mark(area["antennaPointer"]) });
        area.Enter(Motions.PressIn, "doorFlower");
        area.Enter(Motions.SwingIn, "doorOpened");
        ShowWhile(area["wishFlower"], () => !Progress.Loc02.Q205Done);
    }

    static void CellarHatch(Picture area)
    {
        var hatch = area["cellar"].Add(new Loc02CellarDoor
        {
            cellarLock = area["cellarLock"],
            doorOpened = area["cellarOpened"],
            doorClosed = area["cellarClosed"],
        });
        // Both pictures of the hatch lead to one handler and one close-up, so a click works
        // whichever of them is showing.
        AddOpener(hatch.doorClosed, "cCellar", hatch.ClickOnCellarDoor);
        AddOpener(hatch.doorOpened, "cCellar", hatch.ClickOnCellarDoor);
        hatch.doorClosed.RockOnClick();
        hatch.cellarLock.RockOnClick(8);
        AddSlot(hatch.cellarLock, "Q203_CellarLock");
        // The lock drops by its own height while it fades, both in 0.5 seconds. With the 0.6
        // seconds of wobble before it, the lock is hidden 1.1 seconds after "Open".
        var fall = Clip.MoveBy(-Vector2.UnitY * hatch.cellarLock.Frame.Height, 0.5f, Ease.InQuad).With(Clip.FadeTo(0, 0.5f));
        hatch.cellarLock.Animate().OnTrigger("Open", Clip.Wobble(0.6f, 20).Then(fall).Then(Clip.Show(false)));
        area.Enter(Motions.SwingIn, "cellarOpened");
    }

    static void Pump(Picture area)
    {
        var works = area["waterworks"].Add(new Loc02Pump
        {
            waterEffect = area["waterEffect"],
            emptyBucket = area["emptyBucket"],
            waterBucket = area["waterBucket"],
            pump = area["pump"],
            hoseGO = area["hoseGO"],
            bucketHose = area["bucketHose"],
            pistonGO = area["pistonGO"],
        });
        // One stroke lasts 0.15 + 0.3 + 0.15 = 0.6 seconds and ends upright at 0, so the endless
        // repeat joins without a jump.
        var stroke = Clip.TurnTo(14, 0.15f).Then(Clip.TurnTo(-14, 0.3f, Ease.InOutSine)).Then(Clip.TurnTo(0, 0.15f));
        works.Node.Animate().OnBool("Pump", stroke.On(area["pumpHandle"]).Forever());
        // The delays keep the two buckets in step: 1.6 + 0.4 + 1.3 + 0.6 seconds for the full one
        // and 1.6 + 1.7 + 0.6 for the empty one both make 3.9. Change one and the other has to
        // follow.
        var spill = Clip.TurnTo(-100, 0.4f).Then(Clip.FadeTo(0, 0.6f).After(1.3f));
        works.waterBucket.Animate().OnTrigger("GoLower", works.waterBucket.SlideTo(area["waterBucketLow"], 1.6f).Then(spill));
        works.emptyBucket.Animate()
            .OnTrigger("GoUp", works.emptyBucket.SlideTo(area["emptyBucketUp"], 1.6f).Then(Clip.FadeTo(0, 0.6f).After(1.7f)));
        AddSlot(works.pump, "Q204_Pump");
        area.Enter(Motions.DropIn, "pistonGO", "emptyBucket", "waterBucket");
        area.Enter(Motions.FadeIn, "hoseGO", "bucketHose");
        ShowWhile(area["wishPiston"], () => !Progress.Loc02.Q204Done);
        // Takes over from the piston's wish: Q204Done ends that one and starts this one, which
        // lasts until Q204_2Done.
        ShowWhile(area["wishHose"], () => Progress.Loc02 is { Q204Done: true, Q204_2Done: false });
    }

    static void Grass(Picture area)
    {
        area["grassPatch"].Add(new Loc02Grass
        {
            grass = area["grass"],
            mgPointer = Mark(area["grassPointer"]),
            key = area["key"],
            waterPS = area["waterPS"],
        });
        area["grassPatch"].Add(new L2DropHandler { drops = area["drops"] });
        area.Enter(Motions.PopIn, "key");
        area.Enter(Motions.DropIn, "drops");
    }
}

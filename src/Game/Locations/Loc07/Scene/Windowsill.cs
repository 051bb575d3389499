/*
 * Wires area A, where the ladle becomes the bridge to area B and the gingerbread house, coil,
 * honey bottle and candy vase each get their component, clips and slots. Wire calls one method per
 * prop and adds the vase's panel opener last. GiveAndTake is shared: Counter uses it for the sugar
 * bowl and StoveShelf for the spices.
 */
using static Brambleworks.Game.Locations.Loc07Slots;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area A of location 7.</summary>
static class Windowsill
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.A;
        var panels = (Loc07HiddenPanelsManager)scene.Panels;
        Ladle(scene, area);
        Coil(area);
        BreadHouse(area);
        HoneyBottle(area);
        CandyVase(area);
        AddOpener(area["vase"], "aVase", panels.ShowAVase);
    }

    /// <summary>A thing that gives its step, and then takes the step's item.</summary>
    internal static void GiveAndTake(LocationScene scene, Node node, string step)
    {
        // AddGiver is passed only the node and not the step, so the step's name goes onto the node
        // first.
        node.Name = step;
        scene.AddGiver(node);
        AddSlot(node, step);
    }

    static void Ladle(LocationScene scene, Picture area)
    {
        var ladle = area["ladle"].Add(new Loc07Ladle());
        GiveAndTake(scene, ladle.Node, "Q701_Ladle");
        var bridge = area["toB"];
        ladle.Node.Animate().OnTrigger("Show", Clip.Show().On(bridge).Then(Motions.DropIn.On(bridge)));
        // The passage sits on the bridge node, which the "Show" clip reveals; ShowLadle sets that
        // trigger, and OnStart replays it once Q701 is done.
        scene.AddPassage(bridge, Areas.B);
        ShowWhile(area["wishLadleHand"], () => Wants("Q701"));
    }

    static void Coil(Picture area)
    {
        var coil = area["coil"].Add(new Loc07Coil { thread = area["thread"] });
        AddSlot(coil.Node, "Q704_Coil");
        ShowWhile(area["wishScissors"], () => Wants("Q704"));
    }

    static void BreadHouse(Picture area)
    {
        var house = area["breadHouse"].Add(new Loc07BreadHouse
        {
            slot = area["candySlot"],
            hole = area["hole"],
            honey = area["honey"],
            candy = area["candy"],
        });
        // The house has two slots on different nodes: the window takes Q702 and the house itself
        // Q705. DestroySlot retires only the window's, so honey can still be given after the
        // candy.
        AddSlot(house.slot, "Q702_BreadHouse");
        AddSlot(house.Node, "Q705_BreadHouse");
        var (rope, fly) = (area["rope"], area["fly"]);
        // "Show" drops the rope for Q704, which is the coil's step and not one of the house's own
        // two.
        house.Node.Animate()
            .OnTrigger("Show", Clip.Show().On(rope).Then(Motions.DropIn.On(rope)))
            .OnTrigger("MakeHole", Clip.Pause(0.6f)
                .Then(Live.Only(house.PlayHitSound))
                .Then(Clip.Show().On(house.hole)).Then(Motions.PressIn.On(house.hole))
                .Then(Clip.Show().On(fly)).Then(Motions.PopIn.On(fly)));
        area.Enter(Motions.PressIn, "candy");
        area.Enter(Motions.FadeIn, "honey");
        ShowWhile(area["wishCandy"], () => Wants("Q702"));
        ShowWhile(area["wishHoney"], () => Wants("Q705"));
    }

    static void HoneyBottle(Picture area)
    {
        var bottle = area["bottle"].Add(new Loc07HoneyBottle { bottle = area["bottle"] });
        var low = area["honeyLow"];
        bottle.Node.Animate().OnTrigger("Reduce", Clip.Show().On(low).Then(Motions.FadeIn.On(low)));
        // The pointer uses the same IsDue test that ReduceHoney makes on a click, so it leads to
        // the bottle only while a click would yield honey.
        Lead(area["bottlePointer"], () => Loc07HoneyBottle.IsDue, Arrow);
    }

    static void CandyVase(Picture area)
    {
        var vase = area["candyVase"].Add(new Loc07CandyVase
        {
            mgPointer = Mark(area["vasePointer"]),
            mgLoader = area["vaseLoader"],
            slot = area["candyVase"],
        });
        AddSlot(vase.slot, "Q703_CandyVase");
        // The opener is attached once, here; after the puzzle, DestroyMGLoader strips the button
        // from this node but leaves the lid in view.
        AddOpener(vase.mgLoader, vase.LoadMG);
        var fork = area["fork"];
        vase.Node.Animate().OnTrigger("Show", Clip.Show().On(fork).Then(Motions.SwingIn.On(fork)));
        area.Enter(Motions.PopIn, "vaseLoader");
        ShowWhile(area["wishFork"], () => Wants("Q703"));
    }
}

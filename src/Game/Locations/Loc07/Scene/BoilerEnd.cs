/*
 * Builds the ice-cream machine, the feed pipe and the boiler of area D from the area's named
 * pictures, and attaches their slots, openers and motions. Loc07QuestImplementation later changes
 * these objects through their singletons, whose triggers run the clips registered here. Hints and
 * passages aren't switched by hand: they follow conditions read from the journal and the record. A
 * slot's name begins with the step it serves, and must match the names used when slots are renamed
 * or restored.
 */
using static Brambleworks.Game.Locations.Loc07Slots;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area D of location 7.</summary>
static class BoilerEnd
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.D;
        var panels = (Loc07HiddenPanelsManager)scene.Panels;
        IceCream(scene, area);
        Pasta(area);
        Boiler(area);
        AddOpener(area["grinderMouth"], "dMeatGrinder", panels.ShowDMeatGrinder);
        AddOpener(area["plate"], "dPlate", panels.ShowDPlate);
        var chute = area["toC"];
        scene.AddPassage(chute, Areas.C);
        // The same condition as Loc07Camera.MayEnter sets for area D.
        ShowWhile(chute, () => Progress.Loc07.Q715Done);
    }

    static void IceCream(LocationScene scene, Picture area)
    {
        var machine = area["iceCream"].Add(new Loc07IceCreamMachine
        {
            coverClosed = area["coverClosed"],
            coverClosedHalf = area["coverClosedHalf"],
            coverOpened = area["coverOpened"],
            mgLoader = area["iceLoader"],
            mgPointer = Mark(area["icePointer"]),
        });
        Windowsill.GiveAndTake(scene, machine.Node, "Q717_IceCream");
        // This slot sits on the half-lifted dome, so it comes into play when RenameSlot shows that
        // dome.
        AddSlot(machine.coverClosedHalf, "Q717_2_IceCream");
        AddOpener(machine.mgLoader, machine.LoadMG);
        area.Enter(Motions.SwingIn, "coverClosedHalf", "coverOpened");
        area.Enter(Motions.PopIn, "iceLoader");
        ShowWhile(area["wishSucker"], () => Wants("Q717"));
        ShowWhile(area["wishRibbon"], () => Wants("Q717_2"));
    }

    static void Pasta(Picture area)
    {
        // The component lives on the slot's own node. Retiring the slot removes only its slot and
        // cursor parts, so the singleton stays.
        var pasta = area["pastaSlot"].Add(new Loc07Pasta { pasta = area["pasta"], slot = area["pastaSlot"] });
        AddSlot(pasta.slot, "Q718_Pasta");
        area.Enter(Motions.PressIn, "pasta");
        ShowWhile(area["wishPasta"], () => Wants("Q718"));
    }

    static void Boiler(Picture area)
    {
        var boiler = area["boiler"].Add(new Loc07BoilingMachine
        {
            q719Slot = area["q719Slot"],
            q720Slot = area["q720Slot"],
            fire = area["fire"],
            water = area["water"],
            berries = area["berries"],
            fxFireworks = area["fireworks"],
            jar = area["jar"],
        });
        AddSlot(boiler.q719Slot, "Q719_Boiler");
        AddSlot(boiler.q720Slot, "Q720_Boiler");
        var (handle, jar) = (area["machineHandle"], boiler.jar);
        // The quest fires both triggers together; the pause of 0.8 seconds holds the jar back
        // while the handle swings in.
        boiler.Node.Animate()
            .OnTrigger("ShowHandler", Clip.Show().On(handle).Then(Motions.SwingIn.On(handle)))
            .OnTrigger("ShowBottle", Clip.Pause(0.8f).Then(Clip.Call(() => boiler.ShowJar(true))).Then(Motions.PopIn.On(jar)));
        // TakeJar fires Size2 on the first click and Size3 on the second; the third starts the
        // finale.
        jar.Animate()
            .OnTrigger("Size2", Clip.ScaleTo(1.15f, 0.3f, Ease.OutBack))
            .OnTrigger("Size3", Clip.ScaleTo(1.3f, 0.3f, Ease.OutBack));
        area.Enter(Motions.FadeIn, "fire", "water", "fireworks");
        area.Enter(Motions.PopIn, "berries", "q720Slot");
        // The arrow stays through two clicks, with pressCounter at 2, and goes at the third. A
        // resumed finale sets the counter to 3 itself.
        Lead(area["jarPointer"], () => Progress.Loc07.Q720Done && jar.Active && boiler.pressCounter < 3, Arrow);
        ShowWhile(area["wishFire"], () => Wants("Q719"));
        ShowWhile(area["wishSugarCup"], () => Wants("Q720"));
    }
}

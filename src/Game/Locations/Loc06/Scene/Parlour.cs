/*
 * Connects the pump, the book wall and the mouse to their components, and opens the sack and
 * barrel close-ups. Quest steps and finished puzzles call those components, which turn nodes on or
 * set the triggers whose motions are given here. Thought bubbles and pointers are driven by
 * conditions on the saved progress and the journal, so no step has to switch them.
 */
using static Brambleworks.Game.Locations.Loc06Wiring;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area A of location 6.</summary>
static class Parlour
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.A;
        var panels = (Loc06HiddenPanelsManager)scene.Panels;
        Pump(area);
        Books(scene, area);
        Mouse(scene, area);
        AddOpener(area["sack"], "aBag", panels.ShowABag);
        AddOpener(area["barrel"], "aBurrel", panels.ShowABurrel);
        scene.AddPassage(area["toB"], Areas.B);
    }

    static void Pump(Picture area)
    {
        var river = area["pump"].Add(new Loc06River
        {
            pump = area["pump"],
            filter = area["filter"],
            pumpWater = area["pumpWater"],
            valve = area["valve"],
            valveWater = area["valveWater"],
            emptyBucket = area["emptyBucket"],
            waterBucket = area["waterBucket"],
        });
        // A slot is enough, as Q606 is the location's opening step and needs no giver. Loc06River
        // later renames this same slot to ValveSlot.
        AddSlot(river.pump, Loc06River.FilterSlot);
        var glass = river.pumpWater;
        // The clip need not show the glass, because ShowPumpWater turns it on right after setting
        // the trigger.
        river.Node.Animate().OnTrigger("Pump", Clip.Wobble(0.5f, 2).Then(Motions.FadeIn.On(glass)));
        area.Enter(Motions.PressIn, "filter", "valve");
        area.Enter(Motions.FadeIn, "valveWater", "waterBucket");
        ShowWhile(area["wishFilter"], () => Due("Q606"));
        // Q611 is taken when the water puzzle ends, but Due also wants its item status Active, so
        // the bubble may come later than the step.
        ShowWhile(area["wishValve"], () => Due("Q611"));
        Lead(area["pumpPointer"], () => Loc06River.IsPuzzleDue);
    }

    static void Books(LocationScene scene, Picture area)
    {
        var books = area["books"].Add(new Loc06Books
        {
            slot = area["booksSlot"],
            mgLoader = area["booksLoader"],
            key = area["key"],
        });
        // No script takes Q617, so the slot has to give the step as well as accept the card.
        GiveAndTake(scene, books.slot, "Q617_Books");
        area.Enter(Motions.SwingIn, "booksLoader");
        area.Enter(Motions.PopIn, "key");
        ShowWhile(area["wishCard"], () => Due("Q617"));
        Lead(area["booksPointer"], () => Loc06Books.IsPuzzleDue);
    }

    static void Mouse(LocationScene scene, Picture area)
    {
        var mouse = area["mouse"].Add(new Loc06Mouse { machinePart = area["machinePart"] });
        // The ending turns the camera to this target, so it must be set before Loc06Mouse.Check
        // can run.
        scene.Rig.Require<Loc06Camera>().target_Machine_Part = area["machinePartTarget"];
        var part = mouse.machinePart;
        // Loc06Mouse never turns the part on itself; without the Show here it would stay hidden.
        mouse.Node.Animate().OnTrigger("ShowMachinePart", Clip.Show().On(part).Then(Motions.PopIn.On(part)));
    }
}

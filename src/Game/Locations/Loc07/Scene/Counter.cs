/*
 * Looks up area B's nodes by name, attaches location 7's components to them, and ties them to item
 * slots, openers and passages. Wire is the entry point and passes the B picture to one private
 * method per group of props, then adds the panel openers and the way back to area A itself. Clips
 * are registered under trigger names, to run when that trigger is set on the node, so the names
 * must match exactly. Wish nodes follow conditions on the wanted step and, where a step takes two
 * things, on the record.
 */
using static Brambleworks.Game.Locations.Loc07Slots;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area B of location 7.</summary>
static class Counter
{
    /// <summary>
    /// Fetched on each use, so the wish conditions below ask for the record when they are
    /// evaluated, not when Wire runs.
    /// </summary>
    static Loc07States Record => Progress.Loc07;

    public static void Wire(LocationScene scene)
    {
        var area = scene.B;
        var panels = (Loc07HiddenPanelsManager)scene.Panels;
        Toaster(area, panels);
        Covers(scene, area);
        SugarBowl(scene, area);
        Cups(area);
        AddOpener(area["breadBin"], "aBreadKeeper", panels.ShowABreadKeeper);
        AddOpener(area["sugarCaddy"], "bSugarBowl", panels.ShowBSugarBowl);
        scene.AddPassage(area["toA"], Areas.A);
    }

    static void Toaster(Picture area, Loc07HiddenPanelsManager panels)
    {
        var toaster = area["toaster"].Add(new Loc07Toster
        {
            button = area["toasterButton"],
            slot = area["toaster"],
            tostSlot1 = area["tostSlot1"],
            tostSlot2 = area["tostSlot2"],
            tost1 = area["ci_7_tost_1"],
            tost2 = area["ci_7_tost_2"],
        });
        AddSlot(toaster.slot, "Q709_Toaster");
        AddOpener(area["crumbTray"], "bToster", panels.ShowBToster);
        var tosts = area["tosts"];
        // Both toast slots go after the 0.4 second pause and before the toasts are shown, so the
        // slots and the dropping toasts are not on screen together.
        toaster.Node.Animate().OnTrigger("Show", Clip.Pause(0.4f)
            .Then(Clip.Call(() =>
            {
                toaster.DestroyTostSlot(1);
                toaster.DestroyTostSlot(2);
            }))
            .Then(Clip.Show().On(tosts))
            .Then(Motions.DropIn.On(tosts)));
        area.Enter(Motions.PressIn, "toasterButton");
        ShowWhile(area["wishButton"], () => Wants("Q709"));
        ShowWhile(area["wishTosts"], () => Wants("Q707"));
    }

    static void Covers(LocationScene scene, Picture area)
    {
        var covers = area["covers"].Add(new Loc07Covers
        {
            ladder = area["ladder"],
            tosts = area["coverTosts"],
            stairs = area["stairs"],
            tubes = area["tubes"],
        });
        AddSlot(covers.Node, "Q707_Covers");
        covers.tosts.Animate().OnTrigger("Show", Clip.Show().On(covers.tosts).Then(Motions.DropIn.On(covers.tosts)));
        covers.ladder.Animate().OnTrigger("Show", Clip.Show().On(covers.ladder).Then(Motions.SwingIn.On(covers.ladder)));
        scene.MarkPassage(covers.ladder, Areas.C);
        area.Enter(Motions.DropIn, "stairs", "tubes");
        // Q708 takes two things that are recorded apart, so each wish also checks its own flag:
        // with coversBones set and coversTube not, only the tube's wish remains.
        ShowWhile(area["wishBones"], () => Wants("Q708") && !Record.coversBones);
        ShowWhile(area["wishTube"], () => Wants("Q708") && !Record.coversTube);
    }

    static void SugarBowl(LocationScene scene, Picture area)
    {
        var bowl = area["sugarBowl"].Add(new Loc07SugarBowl { whole = area["whole"], broken = area["broken"] });
        Windowsill.GiveAndTake(scene, bowl.Node, "Q706_SugarBowl");
        area.Enter(Motions.SwingIn, "broken");
        ShowWhile(area["wishHammer"], () => Wants("Q706"));
    }

    /// <summary>The lock's clue is the recipe card on the wall, which a player reaches before the caddy.</summary>
    static void Cups(Picture area)
    {
        // This pointer is marked as shown from the outset, while those of the candy vase and the
        // knives are switched on by their components once a step is done.
        var cups = area["cups"].Add(new Loc07Cups { mgPointer = Mark(area["cupsPointer"], shown: true), lid = area["cupsOpen"] });
        AddOpener(cups.Node, cups.LoadMG);
        area.Enter(Motions.SwingIn, "cupsOpen");
    }
}

/*
 * Gives area C's dancer, music stand and jukebox their components, with the slot, opener and
 * pointers that belong to them, then connects the area to its neighbours. The way to D is an
 * ordinary passage, while the way to B goes through the lift component wired in Midway.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area C of location 5.</summary>
static class Gallery
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.C;
        var panels = (Loc05HiddenPanelsManager)scene.Panels;
        TinyDancer(area);
        Jukebox(area);
        AddOpener(area["cupboard1"], "cCupboard01", panels.ShowCCupboard01);
        AddOpener(area["cupboard2"], "cCupboard02", panels.ShowCCupboard02);

        // The lift's car, come up, goes back down as it came.
        var lift = area["toB"];
        // The click looks up Loc05Lift.Instance when it happens, not during wiring. Ride plays the
        // lift sound and has the camera switch between B and C, so this car needs a click of its
        // own besides the passage mark.
        lift.OnClick(() => Loc05Lift.Instance.Ride());
        lift.Add(new AreaChanger());
        scene.MarkPassage(lift, Areas.B);
        scene.AddPassage(area["toD"], Areas.D);
    }

    static void TinyDancer(Picture area)
    {
        area["tinyDancer"].Add(new Loc05TinyDancer { capsule = area["capsule"], dancer = area["dancerFree"] });
        area.Enter(Motions.PopIn, "dancerFree");
        Lead(area["capsulePointer"], () => Loc05TinyDancer.IsPuzzleDue);

        var stand = area["musicStand"].Add(new Loc05Notes { notes = area["notes"] });
        AddSlot(stand.Node, "Q514_MusicStand");
        area.Enter(Motions.DropIn, "notes");
        // Unlike the hints that read only Progress, this one also waits until the journal has Q514
        // as taken.
        ShowWhile(area["wishNote"], () => Journal.Instance.GetQuestTakenStatusByID("Q514") && !Progress.Loc05.Q514Done);
    }

    static void Jukebox(Picture area)
    {
        var jukebox = area["jukebox"].Add(new Loc05Jukebox
        {
            opened = area["jukeboxOpened"],
            closed = area["jukeboxClosed"],
            mgButton = area["jukeboxButton"],
        });
        AddOpener(jukebox.mgButton, jukebox.ShowMG);
        area.Enter(Motions.SwingIn, "jukeboxOpened");
        Lead(area["jukeboxPointer"], () => Loc05Jukebox.IsPuzzleDue);
    }
}

/*
 * Dresses area D, where the repairs light the glasses of one control panel. Wire calls a helper
 * for each spot, and each helper adds the component, then its slot or puzzle opener, then its
 * motions and hints. The clips registered here lie idle until a component sets the trigger of the
 * same name, so a renamed trigger has to change on both sides.
 */
using static Brambleworks.Game.Locations.Loc04Wiring;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area D of location 4, with its four repairs and the panel that counts them.</summary>
static class Jetty
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.D;
        var panels = (Loc04HiddenPanelsManager)scene.Panels;
        Lighthouse(area);
        Hut(area);
        FirePoint(scene, area);
        Console(area);
        ControlPanel(area);
        AddOpener(area["bag"], "dBag", panels.ShowDBag);
        AddOpener(area["fireBucket"], "dBucket", panels.ShowDBucket);
        scene.AddPassage(area["toC"], Areas.C);
    }

    static void Lighthouse(Picture area)
    {
        var lighthouse = area["lighthouse"].Add(new Loc04Lighthouse
        {
            closed = area["lighthouseClosed"],
            mgPointer = Mark(area["lighthousePointer"]),
        });
        AddOpener(lighthouse.closed, lighthouse.ShowMG);
        // Both nodes are taken into locals because the clip below handles them separately: the
        // shutter is what goes, the beam what comes.
        var (shutter, beam) = (lighthouse.closed, area["lighthouseBeam"]);
        // The two halves run side by side: the shutter fades for 0.8 seconds and is then switched
        // off, while the beam is switched on and fades in. The beam has to be active before its
        // fade, or there would be nothing to see.
        lighthouse.Node.Animate().OnTrigger("Hide", Clip.FadeTo(0, 0.8f).Then(Clip.Show(false)).On(shutter)
            .With(Clip.Show().On(beam).Then(Motions.FadeIn.On(beam))));
    }

    static void Hut(Picture area)
    {
        // The component sits on the broken blind, which is also the node that takes the slot for
        // Q414; the mended blind is a separate node that drops in.
        var blind = area["jalousieBroken"].Add(new Loc04Jalousie
        {
            jalousieBroken = area["jalousieBroken"],
            jalousieFixed = area["jalousieFixed"],
        });
        AddSlot(blind.jalousieBroken, "Q414_Jalousie");
        area.Enter(Motions.DropIn, "jalousieFixed");
        ShowWhile(area["wishJalousie"], () => Due("Q414"));

        var kit = area["firstAid"].Add(new Loc04FirstAid { firstAid = area["firstAid"] });
        AddSlot(kit.firstAid, "Q415_FirstAid");
        var (mixture, bandage) = (area["mixtureIn"], area["bandageIn"]);
        // Mixture and bandage have a trigger each, so that either can go in without playing the
        // other's motion. They belong to the steps Q415 and Q415_2, which have their own hints
        // below.
        kit.Node.Animate()
            .OnTrigger("AddMixture", Clip.Show().On(mixture).Then(Motions.PressIn.On(mixture)))
            .OnTrigger("AddBandage", Clip.Show().On(bandage).Then(Motions.PressIn.On(bandage)));
        ShowWhile(area["wishMixture"], () => Due("Q415"));
        ShowWhile(area["wishBandage"], () => Due("Q415_2"));
    }

    static void FirePoint(LocationScene scene, Picture area)
    {
        var station = area["fireStation"].Add(new Loc04FireStation { hook = area["hook"], extinguisher = area["extinguisher"] });
        GiveAndTake(scene, station.Node, "Q416_FireStation");
        area.Enter(Motions.PressIn, "hook", "extinguisher");
        ShowWhile(area["wishFireTools"], () => Due("Q416"));
    }

    static void Console(Picture area)
    {
        var console = area["navigationPanel"].Add(new Loc04NavigationPanel
        {
            navigationPanelDone = area["navigationPanelDone"],
            mgPointer = Mark(area["navigationPointer"]),
        });
        AddOpener(console.Node, console.ShowMG);
        area.Enter(Motions.FadeIn, "navigationPanelDone");
    }

    static void ControlPanel(Picture area)
    {
        // The order counts: the glass at index 0 answers to the trigger Glass1, and so on to index
        // 3 for Glass4. Swapping two entries here swaps which glass lights up.
        var glasses = (Node[])[area["glass1"], area["glass2"], area["glass3"], area["glass4"]];
        var panel = area["controlPanel"].Add(new Loc04ControlPanel { glass = glasses, button = area["panelButton"] });
        AddOpener(panel.button, panel.PressButton);
        // The arrow points at the button only while it is on show and the ending has not begun;
        // both are read afresh at each check.
        Lead(area["buttonPointer"], () => panel.button.Active && !panel.ending, Arrow);
        panel.button.Animate().OnTrigger("Press", Clip.Pop(0.3f, 0.15f));
        panel.Node.Animate()
            .OnTrigger("Glass1", Light(glasses[0]))
            .OnTrigger("Glass2", Light(glasses[1]))
            .OnTrigger("Glass3", Light(glasses[2]))
            .OnTrigger("Glass4", Light(glasses[3]))
            .OnTrigger("Appear", Clip.Show().On(panel.button).Then(Motions.PopIn.On(panel.button)));

        // Each glass is made active before it fades in. The function is static and takes its glass
        // as an argument, so the four clips share nothing.
        static Clip Light(Node glass) => Clip.Show().On(glass).Then(Motions.FadeIn.On(glass));
    }
}

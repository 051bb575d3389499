/*
 * Builds the props of area C from named nodes: the component on each prop holds its state and
 * restores it in OnStart, while the clips, slots, openers and wish conditions are attached here.
 * Wire runs one method per prop and then adds the two panel openers. A component plays a clip only
 * by setting a trigger, so a name such as "Separate" must be the same here and there. Several
 * props keep one slot node through more than one step, and only the first step's name is given
 * here.
 */
using static Brambleworks.Game.Locations.Loc07Slots;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area C of location 7.</summary>
static class StoveShelf
{
    /// <summary>How far the loosened garlic press springs up, in the area's units.</summary>
    const float PressRise = 320;

    static Loc07States Record => Progress.Loc07;

    public static void Wire(LocationScene scene)
    {
        var area = scene.C;
        var panels = (Loc07HiddenPanelsManager)scene.Panels;
        Catapult(scene, area);
        Spices(scene, area);
        Pan(area);
        Grinder(scene, area);
        GarlicPress(area);
        AddOpener(area["matchbox"], "cMatch", panels.ShowCMatch);
        AddOpener(area["saucepan"], "cPan", panels.ShowCPan);
    }

    static void Catapult(LocationScene scene, Picture area)
    {
        var catapult = area["catapult"].Add(new Loc07Catapult { slot = area["catapult"] });
        // Q711 is only the slot's first step: RenameSlot passes the same node on to
        // Q711_2_Catapult for the spoon, and AddTransitionListener later makes it the passage to
        // area B.
        AddSlot(catapult.slot, "Q711_Catapult");
        scene.MarkPassage(catapult.slot, Areas.B);
        var (bung, spoon) = (area["bung"], area["spoon"]);
        // The spoon turns by -35 in 0.15 seconds and by 35 in 0.35, so it ends at its starting
        // angle after 0.5 seconds. That equals FlingSeconds, the wait before the camera leaves, so
        // change the two together.
        catapult.Node.Animate()
            .OnTrigger("ShowBung", Clip.Show().On(bung).Then(Motions.PressIn.On(bung)))
            .OnTrigger("ShowSpoon", Clip.Show().On(spoon).Then(Motions.SwingIn.On(spoon)))
            .OnTrigger("Catapult", Clip.TurnBy(-35, 0.15f, Ease.InQuad).Then(Clip.TurnBy(35, 0.35f, Ease.OutBack)).On(spoon));
        ShowWhile(area["wishBung"], () => Wants("Q711"));
        ShowWhile(area["wishSpoon"], () => Wants("Q711_2"));
    }

    static void Spices(LocationScene scene, Picture area)
    {
        var spices = area["spices"].Add(new Loc07Spices
        {
            handler = area["spiceHandler"],
            handlerFinish = area["spiceHandlerFinish"],
            slot = area["spices"],
        });
        Windowsill.GiveAndTake(scene, spices.slot, "Q710_Spices");
        var (gears, dust) = (area["spiceGears"], area["spiceDust"]);
        // The clips cover only the gears, the dust and the wobble; RotateSpices swaps the two
        // handle nodes itself, outside the clip.
        spices.Node.Animate()
            .OnTrigger("LittleMove", Clip.Show().On(gears).Then(Motions.PressIn.On(gears)).Then(Clip.Wobble(0.5f, 8).On(gears)))
            .OnTrigger("Rotate", Clip.Show().On(dust).Then(Motions.FadeIn.On(dust)).Then(Clip.Wobble(0.8f, 4).On(spices.Node)));
        area.Enter(Motions.PressIn, "spiceHandler");
        area.Enter(Motions.SwingIn, "spiceHandlerFinish");
        ShowWhile(area["wishHandler"], () => Wants("Q710") && !Record.spicesHandler);
        ShowWhile(area["wishGears"], () => Wants("Q710") && !Record.spicesGear);
    }

    static void Pan(Picture area)
    {
        var pan = area["pan"].Add(new Loc07Pan { skimmer = area["skimmer"] });
        AddSlot(pan.Node, "Q712_Pan");
        area.Enter(Motions.DropIn, "skimmer");
        ShowWhile(area["wishSkimmer"], () => Wants("Q712"));
    }

    static void Grinder(LocationScene scene, Picture area)
    {
        var grinder = area["grinder"].Add(new Loc07Grinder
        {
            handler = area["handler"],
            handlerDown = area["handlerDown"],
            ropeElastic = area["ropeElastic"],
            shovels = area["shovels"],
            weights = area["weights"],
            toD = area["toD"],
        });
        // The grinder's own node is the slot for Q713, then Q714 and Q715, the later two under the
        // names PartsSlot and PressSlot that the component holds.
        AddSlot(grinder.Node, "Q713_Grinder");
        scene.AddPassage(grinder.toD, Areas.D);
        var pressed = area["pressed"];
        // The last part wobbles handlerDown, so that arm has to be showing by then; OnStart
        // switches it on for fitted weights and shovels before it replays this trigger.
        grinder.Node.Animate().OnTrigger("UseGarlicPressor", Clip.Show().On(pressed).Then(Motions.DropIn.On(pressed))
            .Then(Clip.Wobble(0.6f, 3).On(grinder.handlerDown)));
        area.Enter(Motions.PressIn, "ropeElastic", "weights", "shovels");
        area.Enter(Motions.SwingIn, "handlerDown");
        area.Enter(Motions.PopIn, "toD");
        ShowWhile(area["wishElastic"], () => Wants("Q713"));
        ShowWhile(area["wishWeights"], () => Wants("Q714") && !Record.grinderWeights);
        ShowWhile(area["wishShovels"], () => Wants("Q714") && !Record.grinderShovel);
        ShowWhile(area["wishPress"], () => Wants("Q715"));
    }

    static void GarlicPress(Picture area)
    {
        var press = area["garlicPress"].Add(new Loc07GarlicPressor
        {
            knifes = area["knives"],
            mgPointer = Mark(area["knivesPointer"]),
            garlicPressor = area["garlicPressor"],
        });
        // OnStart looks this name up in the profile to decide whether the press has already been
        // taken, so it must be set before then.
        press.garlicPressor.Name = Loc07GarlicPressor.Press;
        AddSlot(press.Node, "Q716_GarlicPress");
        AddOpener(press.knifes, press.LoadMG);
        // The knives are pulled out of the board and put away, and the press springs up off the board, clear of the
        // buttons along the foot of the screen.
        press.Node.Animate().OnTrigger("Separate", Clip.MoveBy(new Vector2(0, 220), 0.6f, Ease.InQuad)
            .Then(Clip.FadeTo(0, 0.3f)).Then(Clip.Show(false)).On(press.knifes)
            .Then(Clip.MoveBy(new Vector2(40, PressRise), 0.6f, Ease.OutBack).On(press.garlicPressor)));
    }
}

/*
 * Dresses area C: the signal with its balloons, the trunk, the safe and the cleaner, each in its
 * own helper called from Wire. The helpers join picture nodes to the components that keep the
 * state and register the clips that those components trigger. On a reload the components' OnStart
 * methods read the saved progress and use the same triggers again, so a clip must leave its nodes
 * as the finished step should look.
 */
using static Brambleworks.Game.Locations.Loc04Wiring;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area C of location 4.</summary>
static class Platform
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.C;
        var panels = (Loc04HiddenPanelsManager)scene.Panels;
        Signal(scene, area);
        Trunk(area);
        Safe(scene, area);
        Cleaner(area);
        AddOpener(area["box"], "cBox", panels.ShowCBox);
        scene.AddPassage(area["toB"], Areas.B);
    }

    static void Signal(LocationScene scene, Picture area)
    {
        var panel = area["signalPanel"].Add(new Loc04SignalPanel
        {
            mgPointer = Mark(area["signalPointer"]),
            areaChanger = area["areaChanger"],
            barrier = area["barrierDown"],
            ticketLight = area["ticketLight"],
            signalLight = area["signalLight"],
            lamp = area["signalLamp"],
        });
        // The panel starts with the slot for Q411. Once its puzzle is solved, Rename turns the
        // same slot into the one for Q418, the ticket.
        AddSlot(panel.Node, "Q411_SignalPanel");
        // The opener is there from the start, but ShowMG does nothing until Q411 is done and
        // nothing again once mg03 is.
        AddOpener(panel.Node, panel.ShowMG);
        area.Enter(Motions.PressIn, "signalLamp");
        area.Enter(Motions.FadeIn, "ticketLight", "signalLight");
        area.Enter(Motions.SwingIn, "areaChanger");
        // The passage to area D lies on the areaChanger node, which ShowAreaChanger switches on as
        // it switches the lowered barrier off.
        scene.AddPassage(panel.areaChanger, Areas.D);
        ShowWhile(area["wishSignalLamp"], () => Due("Q411"));
        ShowWhile(area["wishTicket"], () => Due("Q418"));

        var balloons = area["balloons"].Add(new Loc04Ballons());
        GiveAndTake(scene, balloons.Node, "Q410_Ballons");
        // The balloons rise 1100 units and drift 80 sideways while fading for 3.5 seconds, and are
        // then switched off.
        balloons.Node.Animate().OnTrigger("Fly", Clip.MoveBy(new Vector2(80, 1100), 3.5f, Ease.InQuad)
            .With(Clip.FadeTo(0, 3.5f, Ease.InQuad))
            .Then(Clip.Show(false)));
        ShowWhile(area["wishScissors"], () => Due("Q410"));
    }

    static void Trunk(Picture area)
    {
        var trunk = area["case"].Add(new Loc04Case
        {
            openButton = area["caseLock"],
            lidUp = area["caseOpen"],
            mgPointer = Mark(area["casePointer"]),
        });
        // The opener goes to the trunk and not straight to the close-up, because ShowMG chooses:
        // the puzzle while mg06 is open, the close-up afterwards.
        AddOpener(trunk.Node, "cCase", trunk.ShowMG);
        area.Enter(Motions.SwingIn, "caseOpen");
    }

    static void Safe(LocationScene scene, Picture area)
    {
        var safe = area["blueSafe"].Add(new Loc04BlueSafeDoor
        {
            closed = area["safeClosed"],
            opened = area["safeOpened"],
            doorOpened = area["safeDoorOpen"],
        });
        GiveAndTake(scene, safe.Node, "Q407_BlueSafe");
        area.Enter(Motions.SwingIn, "safeDoorOpen");
        area.Enter(Motions.FadeIn, "safeOpened");
        ShowWhile(area["wishKeys"], () => Due("Q407"));
    }

    static void Cleaner(Picture area)
    {
        var cleaner = area["vacuumCleaner"].Add(new Loc04VacuumCleaner { ticket = area["ticket"] });
        // The tub's component is added to the cleaner's own node, so its Appear trigger reaches
        // the animations registered below on the cleaner. The local is the tub's picture node, not
        // the component.
        var bucket = cleaner.Node.Add(new Loc04Bucket { bucket = area["vacuumBucket"] }).bucket;
        AddSlot(cleaner.Node, "Q417_VacuumCleaner");
        var ticket = cleaner.ticket;
        // TakeTicket is the live version, with a shake of 0.6 seconds before the ticket pops out;
        // ShowTicket is what a reload uses and only puts the ticket there.
        cleaner.Node.Animate()
            .OnTrigger("TakeTicket", Clip.Shake(0.6f, 6).Then(Motions.PopIn.On(ticket)))
            .OnTrigger("ShowTicket", Clip.Show().On(ticket))
            .OnTrigger("Appear", Clip.Show().On(bucket).Then(Motions.DropIn.On(bucket)));
        ShowWhile(area["wishTicketBucket"], () => Due("Q417"));
    }
}

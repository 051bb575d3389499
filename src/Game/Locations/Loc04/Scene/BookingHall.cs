/*
 * Dresses area B so that play can change it: Wire runs once through the helpers below, and each
 * helper finds nodes by name in the picture and adds the component that holds their state. The
 * helper then gives those nodes their slots, openers and entry motions. Components start
 * animations by trigger name, so the names given to OnTrigger and OnBool here must match the ones
 * they set. The hint nodes take their conditions as functions that read the progress of the quest.
 */
using static Brambleworks.Game.Locations.Loc04Wiring;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area B of location 4, and the moth at its window.</summary>
static class BookingHall
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.B;
        // The cast throws if the scene was built with another location's panels. It is needed
        // because the ShowB methods passed on below belong to location 4's manager, not to its
        // base.
        var panels = (Loc04HiddenPanelsManager)scene.Panels;
        Floor(area);
        Window(area, scene.CloseUps["bBugWindow"]);
        StaffDoor(scene, area);
        Coffee(scene, area);
        Boards(area);
        AddOpener(area["suitcase"], "bCase", panels.ShowBCase);
        AddOpener(area["cupboard"], "bCupboard", panels.ShowBCupboard);
        scene.AddPassage(area["toA"], Areas.A);
        scene.AddPassage(area["toC"], Areas.C);
    }

    static void Floor(Picture area)
    {
        var floor = area["floor"].Add(new Loc04Floor
        {
            slot = area["floorSlot"],
            pileOfParts = area["pileOfParts"],
            fixedFloor = area["fixedFloor"],
            mgPointer = Mark(area["floorPointer"]),
        });
        AddSlot(floor.slot, "Q409_Floor");
        AddOpener(floor.pileOfParts, floor.ShowMG);
        area.Enter(Motions.DropIn, "pileOfParts");
        area.Enter(Motions.FadeIn, "fixedFloor");
        ShowWhile(area["wishFloor"], () => Due("Q409"));
    }

    static void Window(Picture area, Picture closeUp)
    {
        // The part lies in the close-up while the window stands in the area, so the one component
        // holds nodes of two pictures.
        var part = closeUp["bugPart"];
        var window = area["ticketWindow"].Add(new Loc04TicketWindow { circle = area["ticketCircle"], part = part });
        AddOpener(window.Node, "bBugWindow", window.Open);
        window.Node.Animate().OnTrigger("Knock", Clip.Wobble(0.35f, 1.5f));
        area.Enter(Motions.FadeIn, "ticketCircle");

        var bug = closeUp["bug"].Add(new Loc04Bug { slot = closeUp["bugSlot"] });
        AddSlot(bug.slot, "Q412_Bug");
        // Clips without an On move the bug itself. For GivePart the part is first made active,
        // then pops in, and only then does the bug give its own small hop of 0.4 seconds.
        bug.Node.Animate()
            .OnTrigger("Appear", Clip.Pop(0.5f, 0.08f))
            .OnTrigger("Scale", Clip.Pop(0.35f, 0.12f))
            .OnBool("GivePart", Clip.Show().On(part).Then(Motions.PopIn.On(part)).Then(Clip.Pop(0.4f, 0.1f)));
        ShowWhile(closeUp["wishCoffee"], () => Due("Q412"));
    }

    static void StaffDoor(LocationScene scene, Picture area)
    {
        var door = area["staffDoor"].Add(new Loc04StaffDoor
        {
            closed = area["staffClosed"],
            opened = area["staffOpened"],
            bucket = area["ticketBucket"],
        });
        GiveAndTake(scene, door.Node, "Q408_StaffDoor");
        area.Enter(Motions.SwingIn, "staffOpened");
        ShowWhile(area["wishCard"], () => Due("Q408"));
    }

    static void Coffee(LocationScene scene, Picture area)
    {
        var machine = area["coffeeMachine"].Add(new Loc04CoffeeMachine
        {
            slot = area["coinSlot"],
            coffeeFX = area["coffeeFX"],
            coffee = area["coffee"],
            closed = area["coffeeClosed"],
            opened = area["coffeeOpened"],
        });
        GiveAndTake(scene, machine.Node, "Q406_CoffeeMachine");
        area.Enter(Motions.SwingIn, "coffeeOpened");
        area.Enter(Motions.DropIn, "coffee");
        area.Enter(Motions.FadeIn, "coffeeFX");
        ShowWhile(area["wishCoin"], () => Due("Q406"));
    }

    /// <summary>The planks over the timetable, each of which falls away at a click.</summary>
    static void Boards(Picture area)
    {
        foreach (var id in (string[])["board1", "board2", "board3"])
        {
            // Declared inside the loop, so each click handler keeps its own board; one shared
            // variable would make all three clicks remove the last board.
            var board = area[id].Add(new Loc04BoardObj());
            AddOpener(board.Node, () =>
            {
                Sound.Play("loc04_add_floor");
                board.Remove();
            });
            // The board swings 28 degrees on its nail in 0.35 seconds, then drops 520 units while
            // it fades for 0.7, so it is gone after 1.05 seconds. Hiding it comes last, since a
            // hidden board could not be seen to fall.
            board.Node.Animate().OnTrigger("Remove", Clip.TurnBy(-28, 0.35f, Ease.OutBack)
                .Then(Clip.MoveBy(new Vector2(0, -520), 0.7f, Ease.InQuad).With(Clip.FadeTo(0, 0.7f)))
                .Then(Clip.Show(false)));
        }
    }
}

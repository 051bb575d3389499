/*
 * Connects area D's machines to their puzzles, slots and hidden panels, and prepares the
 * computer's close-up through Screen. Loc03ComputerScreen copies four repair flags from
 * Loc03Manager into the animator on its frames, and the clips registered here turn each flag into
 * a lamp. The same screen adds quest Q309 to the journal, which in turn lets the fuel wish appear.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area D of location 3.</summary>
static class PuddleCellar
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.D;
        var panels = (Loc03HiddenPanelsManager)scene.Panels;
        var computer = area["computer"].Add(new Loc03Computer { wheel = Mark(area["computerWheel"], Wheel) });
        computer.Node.Animate().OnTrigger("Hide", Clip.FadeTo(0.4f, 1.5f).Then(Clip.Pop(0.4f)));
        AddOpener(computer.Node, "dComputerScreen", panels.ShowDComputerScreen);
        Screen(scene.CloseUps["dComputerScreen"]);

        var engine = area["engine"].Add(new Loc03Engine());
        AddSlot(engine.Node, "Q309_Engine");
        engine.Node.Animate().OnTrigger("Scale", Clip.Show().On(area["engineOn"]).Then(Clip.Pop(0.5f, 0.12f)));
        // Q309 is taken when the computer screen first runs, so the wish waits for that and not
        // for an earlier repair.
        ShowWhile(area["wishFuel"], () => Journal.Instance.GetQuestTakenStatusByID("Q309") && !Progress.Loc03.Q309Done);

        var panel = area["controlPanel"].Add(new Loc03ControlPanel
        {
            mgPointer = Mark(area["controlPanelPointer"], shown: true),
            balance = area["balance"],
        });
        AddOpener(panel.Node, panel.ShowMG);
        // The balance starts 9 degrees off level; Loc03ControlPanel.Hide fires Active, which turns
        // it to 0, and a solved panel does the same on start.
        panel.balance.Rotation = 9;
        panel.balance.Animate().OnTrigger("Active", Clip.TurnTo(0, 1.8f, Ease.OutBack));

        AddOpener(area["basket"], "dBasket", panels.ShowDBasket);
        AddOpener(area["barrel"], "dBurrel", panels.ShowdDBurrel);
        // toB only resets the hatch's MoveHatch bool; the passage added next does the moving, so
        // both are needed.
        area["toB"].OnClick(() => Loc03Hatch.Instance.toB());
        scene.AddPassage(area["toB"], Areas.B);
    }

    /// <summary>A lamp for each repair, lit as it is made.</summary>
    static void Screen(Picture screen)
    {
        screen.Root.Add(new Loc03ComputerScreen());
        screen.Root.Animate()
            .OnBool("ControlPanel(fixed)", Lamp(screen, "controlPanel", true), Lamp(screen, "controlPanel", false))
            .OnBool("Barometr(fixed)", Lamp(screen, "barometr", true), Lamp(screen, "barometr", false))
            .OnBool("Costume(fixed)", Lamp(screen, "costume", true), Lamp(screen, "costume", false))
            .OnBool("Engine(fixed)", Lamp(screen, "engine", true), Lamp(screen, "engine", false));

        // Exactly one picture of a pair is shown: "engine" with true hides engineBroken and shows
        // engineFixed. The repair string must therefore match the start of both picture names.
        static Clip Lamp(Picture screen, string repair, bool isFixed) =>
            Clip.Show(!isFixed).On(screen[$"{repair}Broken"]).With(Clip.Show(isFixed).On(screen[$"{repair}Fixed"]));
    }
}

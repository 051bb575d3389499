/*
 * Sets up area D, the overlay entered through the jar: the door back to A, a cupboard and a drawer
 * with something inside, the monitor and the numbers computer. Wire runs the helpers, and Dresser
 * treats cupboard and drawer alike through Stock. Taking a piece in a close-up raises OnTaken,
 * which makes the furniture in the area show its emptied state.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Wires area D of location 1.</summary>
static class JarHouse
{
    public static void Wire(LocationScene scene, Loc01HiddenPanelsManager panels)
    {
        var area = scene.D;
        Door(scene, area);
        Dresser(scene, area, panels);
        area["monitor"].Add(new Loc01Monitor { successMessage = area["successMessage"] });
        LocationScene.AddOpener(area["numbersComputer"], area["numbersComputer"].Add(new Loc01NumbersComputer()).ShowMG);
        scene.AddGiver(area["numbersComputer"]);
        area.Root.Emit(Air.Motes);
    }

    static void Door(LocationScene scene, Picture area)
    {
        var door = area["toA"];
        scene.MarkPassage(door, Areas.A);
        var button = door.OnClick(door.Add(new Loc01SwitcherAD()).SwitchAD);
        door.Add(new AreaChanger());
        // The door lies over the jar, so the second half of a double click would lead straight out again.
        area.Root.Add(new Entrance(Answer(false).Then(Motions.FadeIn).Then(Answer(true))));

        // Clip.Call puts the assignment off until the clip plays; set directly, it would take
        // effect once, during wiring. The closing Answer(true) must stay last, or the door would
        // remain dead after the fade.
        Clip Answer(bool answers) => Clip.Call(() => button.Enabled = answers);
    }

    static void Dresser(LocationScene scene, Picture area, Loc01HiddenPanelsManager panels)
    {
        var cupboard = area["cupboard"].Add(new Loc01Cupboard
        {
            open = area["cupboardOpen"],
            openEmpty = area["cupboardOpenEmpty"],
            closed = area["cupboardClosed"],
        });
        var drawer = area["drawer"].Add(new Loc01DDrawer
        {
            open = area["drawerOpen"],
            openEmpty = area["drawerOpenEmpty"],
            closed = area["drawerClosed"],
        });
        // The close-ups must already be in scene.CloseUps, as the piece is looked up inside them
        // now.
        Stock(cupboard, "dCupboard", panels.ShowDCupboard, scene.CloseUps["dCupboard"]["ci_key_card"], cupboard.ChangeCupboard);
        Stock(drawer, "dDrawer", panels.ShowDDrawer, scene.CloseUps["dDrawer"]["ci_wire_9"], drawer.ChangeDrawer);
        area.Enter(Motions.SwingIn, "cupboardOpen", "cupboardOpenEmpty", "drawerOpen", "drawerOpenEmpty");
    }

    static void Stock(StockedCupboard cupboard, string closeUp, Action lookInside, Node piece, Action showEmptied)
    {
        // Full and emptied pictures open the same close-up, so the player can still look inside
        // after taking the piece.
        LocationScene.AddOpener(cupboard.open, closeUp, lookInside);
        LocationScene.AddOpener(cupboard.openEmpty, closeUp, lookInside);
        piece.Require<CollectableItem>().OnTaken += showEmptied;
    }
}

/*
 * Turns the pictures of area C into working fixtures, deciding which nodes answer clicks, accept
 * items or hand them out. Wire passes the same area picture to a helper for each fixture. A helper
 * adds a component, gives it the nodes it works on, and then ties its methods to clicks and names
 * the motions used when nodes appear. Nothing is remembered here: state stays in the components,
 * and panels only supplies the action that shows the cupboard's close-up.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Wires area C of location 1.</summary>
static class Cellar
{
    public static void Wire(LocationScene scene, Loc01HiddenPanelsManager panels)
    {
        var area = scene.C;
        area["toB"].OnClick(area["toB"].Add(new Loc01SwitcherCB()).Switch);
        scene.MarkPassage(area["toB"], Areas.B);
        area["toB"].Add(new AreaChanger());
        Cupboards(area, panels);
        Tenant(scene, area);
        Levers(scene, area);
        Computer(area);
        Safe(area);
        area.Root.Emit(Air.Fireflies);
    }

    static void Cupboards(Picture area, Loc01HiddenPanelsManager panels)
    {
        area["cupboard"].Add(new Loc01AreaCCupboard { open = area["open"], closed = area["closed"] });
        area["hatch"].Add(new L1CupboardC { open = area["hatchOpen"], closed = area["hatchClosed"] });
        // The opener sits on the open picture, so a click on the closed one does not reach the
        // close-up through it.
        LocationScene.AddOpener(area["open"], "cCupboard", panels.ShowCCupboard);
        area.Enter(Motions.SwingIn, "open", "hatchOpen");
    }

    static void Tenant(LocationScene scene, Picture area)
    {
        var caterpillar = area["caterpillar"].Add(new Caterpillar
        {
            caterpillarIdle = area["caterpillarIdle"],
            caterpillarSpeak = area["caterpillarSpeak"],
            caterpillarWin = area["caterpillarWin"],
        });
        // The component lives on "caterpillar", but the click is bound to the idle picture alone,
        // not to the speaking or winning ones.
        caterpillar.caterpillarIdle.OnClick(caterpillar.ShowBubble);
        caterpillar.caterpillarIdle.Add(new CursorGearChanger());
        scene.AddGiver(caterpillar.caterpillarIdle);
        area.Enter(Clip.Pop(0.35f, 0.05f), "caterpillarSpeak", "caterpillarWin");
    }

    static void Levers(LocationScene scene, Picture area)
    {
        // The yellow names cross over: lampYellow takes the node "lampYellowLit", while the node
        // "lampYellow" serves as lampYellowBlinking. Matching them by name would exchange the two
        // lamps.
        var levers = area["levers"].Add(new LeversManager
        {
            leverRed = area["leverRed"],
            leverYellow = area["leverYellow"],
            leverGreen = area["leverGreen"],
            lampRed = area["lampRed"],
            lampYellow = area["lampYellowLit"],
            lampGreen = area["lampGreen"],
            lampYellowBlinking = area["lampYellow"],
            leverSlot = area["leverSlot"],
        });
        var panel = levers.Node.OnClick(levers.PlaySound);
        levers.Node.Animate().OnTrigger("Refuse", Clip.Shake(0.5f));
        scene.AddGiver(levers.Node);
        // The slot forwards its click to the panel's button, so a click there also runs PlaySound.
        levers.leverSlot.OnClick(panel.Press);
        LocationScene.AddSlot(levers.leverSlot);
        Lever(levers.leverRed, levers.LowerRedLever);
        Lever(levers.leverYellow, levers.LowerYellowLever);
        Lever(levers.leverGreen, levers.LowerGreenLever);
        area.Enter(Motions.DropIn, "leverYellow");
    }

    /// <summary>Until its button is enabled, a click on it is a click on the panel.</summary>
    static void Lever(Node lever, Action pull)
    {
        lever.OnClick(pull).Enabled = false;
        // Both turns go to a fixed angle, so repeated pulls do not add up: true ends at -14 after
        // 0.25 s, false at 0 after 0.5 s.
        lever.Animate().OnBool("Pulled", Clip.TurnTo(-14, 0.25f, Ease.OutBack), Clip.TurnTo(0, 0.5f, Ease.OutBounce));
    }

    static void Computer(Picture area)
    {
        area["computer"].Add(new Loc01Computer { successMessage = area["successMessage"] });
        area["computer"].RockOnClick();
    }

    static void Safe(Picture area)
    {
        var safe = area["safe"].Add(new Loc01Safe
        {
            doorClosed = area["doorClosed"],
            doorOpened = area["doorOpened"],
            machinePart = area["machinePart"],
        });
        safe.machinePart.Add(new Loc01MachinePart());
        safe.Node.OnClick(safe.PlaySound);
        safe.Node.RockOnClick();
        LocationScene.AddSlot(safe.Node);
        area.Enter(Motions.SwingIn, "doorOpened");
    }
}

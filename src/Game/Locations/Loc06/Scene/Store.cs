/*
 * Prepares the spiders, the web and the bag and box, together with the cupboards and the flower
 * board's puzzle. The steps form a chain: flowers send the spiders up, the broom clears the web,
 * and that takes the two steps for moving the bag and box. The components set the triggers, and
 * the motions are defined here.
 */
using static Brambleworks.Game.Locations.Loc06Wiring;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area D of location 6.</summary>
static class Store
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.D;
        var panels = (Loc06HiddenPanelsManager)scene.Panels;
        Spiders(area);
        Webs(area);
        Stuff(area);
        AddOpener(area["cupboard1"], "dCupboard1", panels.ShowDCupboard1);
        AddOpener(area["cupboard2"], "dCupboard2", panels.ShowDCupboard2);
        AddOpener(area["flowerBoard"], () => MiniGameManager.Instance.LoadMG(Loc06MGManager.SpiderBoard));
        Lead(area["flowerBoardPointer"], () => !Progress.Loc06.mg04Done);
        scene.AddPassage(area["toB"], Areas.B);
    }

    static void Spiders(Picture area)
    {
        var spiders = area["spiders"].Add(new Loc06Spider { flowers = area["flowers"] });
        // Only a slot is needed, because the script of Q607 takes Q608 as the store's door opens.
        AddSlot(spiders.Node, "Q608_Spiders");
        // The spiders rise and fade over the same 1.6 seconds, and are hidden only when both are
        // over.
        spiders.Node.Animate().OnTrigger("HideSpiders", Clip.MoveBy(new Vector2(0, 260), 1.6f, Ease.InOutSine)
            .With(Clip.FadeTo(0, 1.6f)).Then(Clip.Show(false)));
        area.Enter(Motions.DropIn, "flowers");
        ShowWhile(area["wishFlowers"], () => Due("Q608"));
    }

    static void Webs(Picture area)
    {
        var webs = area["webs"].Add(new Loc06Webs());
        AddSlot(webs.Node, "Q613_Webs");
        webs.Node.Animate().OnTrigger("HideWeb", Clip.FadeTo(0, 1.2f).Then(Clip.Show(false)));
        ShowWhile(area["wishBrum"], () => Due("Q613"));
    }

    static void Stuff(Picture area)
    {
        var (bag, box) = (area["bag"], area["box"]);
        // One component on the bag serves both things, so the box's trigger is also set on the
        // bag's animation.
        var stuff = bag.Add(new Loc06Stuff { bag = bag, box = box });
        stuff.Node.Animate()
            .OnTrigger("MoveBag", bag.SlideTo(area["bagMoved"], 1f, Ease.OutQuad))
            .OnTrigger("MoveBox", box.SlideTo(area["boxMoved"], 1f, Ease.OutQuad));
        // Q614 and Q615 are taken together, so both arrows can show at once; the mouse's ending
        // waits until both steps are done.
        Lead(bag, () => Due("Q614"), Arrow);
        Lead(box, () => Due("Q615"), Arrow);
    }
}

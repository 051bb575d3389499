/*
 * Sets up the leaning vase, the flower pot, the crate and the strongbox. The vase and the pot each
 * give their first step and take its item on the same node, and the quest script then calls their
 * components to play the motions defined here. The strongbox stands apart from the quest steps:
 * its click loads a puzzle directly, and its pointer shows until mg05Done.
 */
using static Brambleworks.Game.Locations.Loc06Wiring;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area C of location 6.</summary>
static class RootCellar
{
    /// <summary>Degrees that the vase leans, as it is drawn, until the prop stands it up.</summary>
    const float VaseLean = 14;

    public static void Wire(LocationScene scene)
    {
        var area = scene.C;
        var panels = (Loc06HiddenPanelsManager)scene.Panels;
        Vase(scene, area, panels);
        FlowerPot(scene, area);
        AddOpener(area["crate"], "cBox", panels.ShowCBox);
        AddOpener(area["strongbox"], () => MiniGameManager.Instance.LoadMG(Loc06MGManager.Strongbox));
        Lead(area["strongboxPointer"], () => !Progress.Loc06.mg05Done);
        scene.AddPassage(area["toB"], Areas.B);
    }

    static void Vase(LocationScene scene, Picture area, Loc06HiddenPanelsManager panels)
    {
        var vase = area["vase"].Add(new Loc06Vase { subButton = area["vaseSub"] });
        GiveAndTake(scene, vase.Node, "Q604_Vase");
        var prop = area["vaseProp"];
        // The hop goes up 40 and down 40, so the vase lands where it stood, and the turn of -14
        // cancels its drawn lean of 14. The turn is relative, so it counts on the vase still
        // leaning. The prop appears after 0.2 + 0.3 = 0.5 seconds. Setting the bool to false only
        // hides the prop and does not lean the vase back.
        vase.Node.Animate().OnBool(
            "Jump",
            Clip.MoveBy(new Vector2(0, 40), 0.2f, Ease.OutQuad)
                .Then(Clip.MoveBy(new Vector2(0, -40), 0.3f, Ease.OutBounce).With(Clip.TurnBy(-VaseLean, 0.3f, Ease.OutBack)))
                .Then(Clip.Show().On(prop)).Then(Motions.PressIn.On(prop)),
            Clip.Show(false).On(prop));
        area.Enter(Motions.SwingIn, "vaseSub");
        AddOpener(vase.subButton, "cSub", panels.ShowCSub);
        ShowWhile(area["wishProp"], () => Due("Q604"));
    }

    static void FlowerPot(LocationScene scene, Picture area)
    {
        var pot = area["flowerPot"].Add(new Loc06Flower { slot = area["flowerPot"], dirt = area["dirt"], flowers = area["flowers"] });
        // This one slot serves three steps; Loc06Flower renames it to SeedSlot and then WaterSlot.
        GiveAndTake(scene, pot.slot, Loc06Flower.EarthSlot);
        var seeds = area["seeds"];
        // AddSeeds has to show the seeds itself, while CreateFlower only pops the pot, since
        // ShowFlowers turns the flowers on.
        pot.Node.Animate()
            .OnTrigger("Shake", Clip.Wobble(0.6f, 4))
            .OnTrigger("AddSeeds", Clip.Show().On(seeds).Then(Motions.PopIn.On(seeds)))
            .OnTrigger("CreateFlower", Clip.Pop(0.5f, 0.1f));
        area.Enter(Motions.DropIn, "dirt");
        area.Enter(Motions.PopIn, "flowers");
        // The pot gives Q609, whose script takes Q609_2, whose script takes Q610, so the bubbles
        // come in this order.
        ShowWhile(area["wishBag"], () => Due("Q609"));
        ShowWhile(area["wishSeed"], () => Due("Q609_2"));
        ShowWhile(area["wishWater"], () => Due("Q610"));
    }
}

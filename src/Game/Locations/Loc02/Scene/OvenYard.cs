/*
 * Sets up area D: the oven, the toy box, the teacup, the computer and the drawers. Each method
 * adds a component to its node, then binds slots, clicks and clips to that component's nodes and
 * methods. Clips answer to names that the components set, such as "Shake", "ShowFlower" and
 * "Scaling", and the kind must match too: the toy box sets a trigger, the teacup a bool. Wishes
 * and pointers follow the saved progress.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area D of location 2.</summary>
static class OvenYard
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.D;
        Oven(area);
        ToyBox(scene, area);
        Pot(scene, area);
        Computer(area);
        // The component is added while the arguments are worked out, and its ShowCupboard becomes
        // the click's action.
        AddOpener(area["drawer"], "dCupboard", area["drawer"].Add(new Loc02DrawerDoor()).ShowCupboard);
        scene.AddPassage(area["toC"], Areas.C);
    }

    static void Oven(Picture area)
    {
        var bakery = area["bakery"].Add(new Loc02Oven
        {
            oven = area["oven"],
            oilBottle = area["oilBottle"],
            valveGO = area["valveGO"],
            clockGO = area["clockGO"],
            catalystGO = area["catalyst"],
            yellowBulbGO = area["yellowBulb"],
            greenBulbGO = area["greenBulb"],
            smoke = area["smoke"],
            ovenFireOrange = area["ovenFireOrange"],
            ovenFireGreen = area["ovenFireGreen"],
            ovenFirePink = area["ovenFirePink"],
        });
        AddSlot(bakery.oven, "Q208_Oven");
        // The bottle has no slot: a click goes straight to TakeItem, which checks for itself
        // whether there is anything to take.
        bakery.oilBottle.OnClick(bakery.TakeItem);
        bakery.oilBottle.MakeEasyToHit();
        area.Enter(Motions.PressIn, "clockGO", "valveGO", "catalyst");
        area.Enter(Motions.DropIn, "yellowBulb", "greenBulb");
        area.Enter(Motions.PopIn, "oilBottle", "smoke", "ovenFireOrange", "ovenFireGreen", "ovenFirePink");
        // These conditions lead through the oven's steps. With Q208 done and Q217 and Q209 still
        // open, only the valve is wished for; once Q209 is done, the arrow points at the bottle
        // until it is taken.
        ShowWhile(area["wishClock"], () => !Progress.Loc02.Q208Done);
        ShowWhile(area["wishValve"], () => Progress.Loc02 is { Q208Done: true, Q217Done: false });
        ShowWhile(area["wishFuel"], () => Progress.Loc02 is { Q217Done: true, Q209Done: false });
        Lead(area["oilPointer"], () => Progress.Loc02 is { Q209Done: true, oilBottle: false }, Arrow);
    }

    static void ToyBox(LocationScene scene, Picture area)
    {
        var box = area["toyBox"].Add(new Loc02ToyBox { closed = area["closed"], opened = area["opened"] });
        // Half a second of rest and three wobbles of 0.6 make 2.3 seconds.
        box.Node.Animate().OnTrigger("Shake", Clip.Wobble(0.6f, 7).Times(3).After(0.5f));
        box.closed.RockOnClick();
        AddSlot(box.closed, "Q215_ToyBox");
        scene.AddGiver(box.closed);
        area.Enter(Motions.SwingIn, "opened");
    }

    static void Pot(LocationScene scene, Picture area)
    {
        var planter = area["planter"].Add(new Loc02Pot { pot = area["pot"], flower = area["flower"] });
        // The flower is first shrunk to a tenth in no time, so that it grows from there instead of
        // flashing up at full size.
        planter.Node.Animate()
            .OnBool("Shake", Clip.Wobble(0.6f, 5).Times(3).After(0.5f))
            .OnBool("ShowFlower", Clip.ScaleTo(0.1f, 0).Then(Clip.ScaleTo(1, 1.2f, Ease.OutBack)).On(planter.flower));
        AddSlot(planter.pot, "Q206_Pot");
        scene.AddGiver(planter.pot);
        // The cup asks for a seed until it has one, then shows the sprout until the bottle is
        // added.
        ShowWhile(area["wishSeed"], () => !Loc02Pot.seed);
        ShowWhile(area["sprout"], () => Loc02Pot.seed && !Loc02Pot.bottle);
    }

    static void Computer(Picture area)
    {
        var computer = area["computer"].Add(new Loc02Computer { effect = area["effect"] });
        // The click may come at any time, because ShowMG does nothing unless AwaitsCode holds, the
        // same condition that shows the pointer.
        AddOpener(computer.Node, computer.ShowMG);
        computer.Node.RockOnClick();
        computer.Node.Animate().OnBool("Scaling", Clip.Pop(1.2f, 0.04f).Forever());
        Lead(area["computerPointer"], () => Loc02Computer.AwaitsCode);
    }
}

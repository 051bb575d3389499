/*
 * Builds area B's lift, ring toy, fortune teller and slot machine by handing each component its
 * nodes, then describes the clips that the components start by trigger or bool name. Those names
 * must match on both sides: the lift sets GoUp, for instance, and the clips for it are registered
 * here. Sounds wrapped in Live.Only stay silent while a saved state is being restored. The hints
 * follow the order of the steps through Progress.Loc05.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area B of location 5.</summary>
static class Midway
{
    static Loc05States Record => Progress.Loc05;

    public static void Wire(LocationScene scene)
    {
        var area = scene.B;
        var panels = (Loc05HiddenPanelsManager)scene.Panels;
        Lift(scene, area);
        Toy(area);
        FortuneTeller(area);
        Bandit(scene, area);
        AddOpener(area["cupboard1"], "bCupboard01", panels.ShowBCupboard01);
        AddOpener(area["cupboard2"], "bCupboard02", panels.ShowBCupboard02);
        scene.AddPassage(area["toA"], Areas.A);
    }

    static void Lift(LocationScene scene, Picture area)
    {
        var lift = area["lift"].Add(new Loc05Lift
        {
            block = area["block"],
            card = area["liftCard"],
            greenB = area["greenB"],
            redB = area["redB"],
            lift = area["liftCar"],
        });
        lift.lift.Ensure<Button>();
        // One slot takes both items, the card for Q506 and the block for Q504. Once both steps are
        // done, CreateTransitionToC removes it and makes the car clickable as the ride.
        lift.lift.Add(Loc05Lift.CreateSlot());
        scene.MarkPassage(lift.lift, Areas.C);
        // The lower position is read now, while the car still stands at the bottom. Read after a
        // ride up, it would be the upper position and GoUp=false would leave the car there.
        var (down, up) = (lift.lift.Position, lift.lift.SlideTo(area["liftUp"], 2.4f));
        lift.lift.Animate().OnBool("GoUp", up, Clip.MoveTo(down, 2.4f, Ease.InOutSine));
        area.Enter(Motions.DropIn, "block");
        area.Enter(Motions.PressIn, "liftCard");
        area.Enter(Motions.PopIn, "greenB", "redB");
        ShowWhile(area["wishBlock"], () => Record is { Q501Done: true, Q504Done: false });
        // The card is wished for only after the lever step Q505_2, the one that opens the curtain
        // on it.
        ShowWhile(area["wishCard"], () => Record is { Q505_2Done: true, Q506Done: false });
    }

    static void Toy(Picture area)
    {
        var toy = area["toy"].Add(new Loc05Toy
        {
            slot = area["toySlot"],
            toyHand = area["toyHand"],
            magicBall = area["magicBall"],
            mgButton = area["toyRings"],
        });
        AddSlot(toy.slot, "Q508_Toy");
        // The opener can be wired from the start because ShowMG does nothing until Q508 is done;
        // DeleteMG later takes the button off the rings.
        AddOpener(toy.mgButton, toy.ShowMG);
        toy.magicBall.Animate().OnTrigger("MoveBall", Live.Only(() => Sound.Play("loc05_ball_pop")).Then(Motions.DropIn));
        area.Enter(Motions.PressIn, "toyHand");
        ShowWhile(area["wishHand"], () => Record is { Q501Done: true, Q508Done: false });
        Lead(area["toyPointer"], () => Loc05Toy.IsPuzzleDue);
    }

    static void FortuneTeller(Picture area)
    {
        var teller = area["fortuneTeller"].Add(new Loc05FortuneTeller
        {
            q507slot = area["ballSlot"],
            q509slot = area["coinSlot"],
            smoke = area["smoke"],
            blockBehind = area["blockBehind"],
        });
        AddSlot(teller.q507slot, "Q507_FortuneTeller");
        AddSlot(teller.q509slot, "Q509_CoinSlot");
        var ball = area["fortuneBall"];
        // The ball is no field of the teller, so the AddBall clip alone brings it into view,
        // popping it in once its node is shown.
        teller.Node.Animate()
            .OnTrigger("AddBall", Clip.Show().On(ball).Then(Motions.PopIn.On(ball)))
            .OnTrigger("HideBlock", Live.Only(() => Sound.Play("loc05_fortune_roll"))
                .Then(teller.Node.SlideTo(area["fortuneAside"], 1.8f))
                .Then(Clip.Show().On(teller.blockBehind)));
        area.Enter(Motions.FadeIn, "smoke");
        ShowWhile(area["wishBall"], () => Record is { mg02Done: true, Q507Done: false });
        ShowWhile(area["wishCoin"], () => Record is { Q507Done: true, Q509Done: false });
    }

    static void Bandit(LocationScene scene, Picture area)
    {
        var bandit = area["bandit"].Add(new Loc05Bandit
        {
            slot = area["banditSlot"],
            sevens = area["sevens"],
            curtainOpened = area["curtainOpened"],
            curtainClosed = area["curtainClosed"],
            lever = area["lever"],
        });
        // The slot starts under the Q505_Bandit step. RenameSlot later moves the same node to
        // Q505_2_Bandit, so the sevens and then the lever go into one place, and no second slot is
        // wired.
        FairGate.GiveAndTake(scene, bandit.slot, "Q505_Bandit");
        var lit = area["sevensLit"];
        // EnableNumber is a bool with a clip for each value, lighting or hiding the sevens.
        // LowerLever is a trigger whose turns of -70 and +70 degrees cancel out, so the arm ends
        // where it began after 0.4 + 0.7 = 1.1 seconds.
        bandit.Node.Animate()
            .OnBool("EnableNumber", Clip.Show().On(lit).Then(Motions.FadeIn.On(lit)), Clip.Show(false).On(lit))
            .OnTrigger("LowerLever", Live.Only(() => Sound.Play("loc05_lever_pull"))
                .Then(Clip.TurnBy(-70, 0.4f, Ease.InQuad).Then(Clip.TurnBy(70, 0.7f, Ease.OutBack)).On(bandit.lever))
                .Then(Live.Only(() => Sound.Play("loc05_curtain_open"))));
        area.Enter(Motions.PressIn, "sevens", "lever");
        area.Enter(Motions.SwingIn, "curtainOpened");
        ShowWhile(area["wishSeven"], () => Record is { Q501Done: true, Q505Done: false });
        ShowWhile(area["wishLever"], () => Record is { Q505Done: true, Q505_2Done: false });
    }
}

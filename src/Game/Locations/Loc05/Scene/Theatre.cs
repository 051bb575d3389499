/*
 * Sets up area D around its energy puzzle: the energy panel, the robot man, the beetle and the
 * footlights lead up to the robot girl's lever. Finishing the button pattern sets mg04Done, which
 * brings up the hints for the hand, the rope and the lamps. Loc05EnergyContainers counts the
 * dancer, beetle and footlights, and at three sets the girl's allDone, which lets her lever raise
 * her. Each helper attaches a component first and then registers the clips, slots and hints that
 * depend on it.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area D of location 5.</summary>
static class Theatre
{
    static Loc05States Record => Progress.Loc05;

    public static void Wire(LocationScene scene)
    {
        var area = scene.D;
        var panels = (Loc05HiddenPanelsManager)scene.Panels;
        RobotGirl(scene, area);
        RobotMan(area);
        Energy(area);
        Bug(area);
        Lamps(area);
        AddOpener(area["bucket"], "dBucket", panels.ShowDBucket);
        AddOpener(area["cupboard"], "dCupboard", panels.ShowDCupboard);
        scene.AddPassage(area["toC"], Areas.C);
    }

    static void RobotGirl(LocationScene scene, Picture area)
    {
        var girl = area["robotGirl"].Add(new Loc05RobotGirl
        {
            lever = area["girlLever"],
            robot = area["robot"],
            heart = area["girlHeart"],
        });
        // Only the name is given here, with no slot. The girl's AddSlot adds a Slot without
        // passing a step, so the node must already bear Q511_RobotGirl by the time she rises.
        girl.robot.Name = Loc05RobotGirl.HeartSlot;
        scene.Rig.Require<Loc05Camera>().target_Robot_Girl = area["targetRobotGirl"];
        var figure = area["girlFigure"];
        girl.Node.Animate()
            .OnTrigger("GoUp", Live.Only(() => Sound.Play("loc05_girl_rise")).Then(figure.SlideTo(area["girlUp"], 2.2f, Ease.OutBack)))
            .OnTrigger("ShowHeart", Clip.Pause(0.3f).Then(Clip.Pop(0.5f, 0.12f).On(figure)));
        // The lever swings back whether or not the girl has power; LowerLever checks allDone
        // separately before calling GoUp.
        girl.lever.Animate().OnTrigger("LowerLever", Live.Only(() => Sound.Play("loc05_lever_pull"))
            .Then(Clip.TurnBy(-50, 0.35f, Ease.InQuad))
            .Then(Clip.TurnBy(50, 0.6f, Ease.OutBack)));
        area.Enter(Motions.PressIn, "girlHeart");
        // The arrow waits for allDone, since pulling the lever earlier only moves it, and goes
        // once Q510 is done.
        Lead(area["girlLeverPointer"], () => girl.allDone && !Record.Q510Done, Arrow);
        ShowWhile(area["wishHeart"], () => Record is { Q510Done: true, Q511Done: false });
    }

    static void RobotMan(Picture area)
    {
        var man = area["robotMan"].Add(new Loc05RobotMan
        {
            hand = area["robotHand"],
            tinyDancer = area["robotDancer"],
            body = area["robotBody"],
        });
        // His body takes the hand first; RenameRobot then turns this same slot over to
        // Q513_RobotMan for the dancer.
        AddSlot(man.body, "Q512_RobotMan");
        area.Enter(Motions.PressIn, "robotHand");
        area.Enter(Motions.PopIn, "robotDancer");
        ShowWhile(area["wishRobotHand"], () => Record is { mg04Done: true, Q512Done: false });
        ShowWhile(area["wishDancer"], () => Record is { Q512Done: true, Q513Done: false });
    }

    static void Energy(Picture area)
    {
        var energy = area["energy"].Add(new Loc05EnergyContainers
        {
            panel = area["energyPanel"],
            blueFill = area["blueFill"],
            redFill = area["redFill"],
        });
        AddOpener(energy.panel, energy.ShowMG);
        // The puzzle stays due while it is being played, so the pointer also checks that no
        // minigame is open.
        Lead(area["energyPointer"], () => Loc05EnergyContainers.IsPuzzleDue && MiniGameManager.Instance.activeMG is null);
    }

    static void Bug(Picture area)
    {
        var bug = area["bug"].Add(new Loc05Bug { rope = area["bugRope"] });
        // The rope goes on the hook, not on the beetle. ShowBug then shows the rope and sets
        // OnLoc, which starts his 2.6 second climb.
        AddSlot(area["bugHook"], "Q515_Bug");
        bug.Node.Animate().OnBool("OnLoc", Live.Only(() => Sound.Play("loc05_bug_climb"))
            .Then(bug.Node.SlideTo(area["bugUp"], 2.6f)));
        area.Enter(Motions.DropIn, "bugRope");
        ShowWhile(area["wishRope"], () => Record is { mg04Done: true, Q515Done: false });
    }

    static void Lamps(Picture area)
    {
        var lamps = area["footlights"].Add(new Loc05Lamps { lampsHidden = area["lampsHidden"], lamps = area["lamps"] });
        AddSlot(lamps.Node, "Q516_Lamps");
        area.Enter(Motions.FadeIn, "lamps");
        ShowWhile(area["wishLamp"], () => Record is { mg04Done: true, Q516Done: false });
    }
}

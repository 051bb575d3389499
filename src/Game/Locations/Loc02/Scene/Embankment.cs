/*
 * Sets up area B: the rails and their control, the locomotive, the buckets and the washing line,
 * with passages to A and C. Each method adds components to named nodes and gives them slots,
 * givers and named clips. Several clips are filed on one node but move another, so the node that
 * receives a trigger is not always the one seen to move. Wishes follow the flags in
 * Progress.Loc02.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area B of location 2.</summary>
static class Embankment
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.B;
        Track(scene, area);
        Train(area);
        Scales(area);
        WashingLine(scene, area);
        scene.AddPassage(area["toA"], Areas.A);
        scene.AddPassage(area["toC"], Areas.C);
    }

    static void Track(LocationScene scene, Picture area)
    {
        area["rails"].Add(new Loc02Rails { brokenRails = area["brokenRails"], fixedRails = area["fixedRails"] });
        AddSlot(area["brokenRails"], "Q210_Rails");
        scene.AddGiver(area["brokenRails"]);
        area.Enter(Motions.DropIn, "fixedRails");

        var control = area["control"];
        control.Add(new L2Control { brokenControl = area["brokenControl"], fixedControl = area["fixedControl"] });
        // The control's position is read now, while the scene is wired, so "Go Up" returns to this
        // resting place however far "Show" has lowered the control.
        control.Animate()
            .OnBool("Show", control.SlideTo(area["controlDown"], 1.2f, Ease.OutBounce))
            .OnTrigger("Go Up", Clip.MoveTo(control.Position, 0.9f, Ease.InOutSine).After(0.3f));
        AddSlot(area["brokenControl"], "Q213_Control");
    }

    static void Train(Picture area)
    {
        // Here train means the picture "locomotiveMoved", not the node "train", which only holds
        // the L2Locomotive component.
        var (engine, train) = (area["locomotive"], area["locomotiveMoved"]);
        area["train"].Add(new L2Locomotive { locomotive = engine, locomotiveMoved = train, CloudFX = area["CloudFX"] });
        engine.RockOnClick();
        AddSlot(engine, "Q211_Locomotive");
        ShowWhile(area["wishWheel"], () => Progress.Loc02 is { Q210Done: true, Q211Done: false });
        ShowWhile(area["locoWheels"], () => Progress.Loc02.Q211Done);

        var run = train.Add(new Loc02Locomative { frame = area["ci_clock"] });
        var outOfTheDark = Clip.FadeTo(0, 0).Then(Clip.FadeTo(1, 0.4f).After(1.2f)).On(area["wagon"]);
        // The train is put at its start in no time, waits 0.8 seconds and rolls for 2.6 to the
        // position it had at wiring. The wagon is fully visible after 1.6 seconds. The frame
        // becomes collectable only when both clips are over, at 3.4 seconds, so it can't be picked
        // up from a moving train.
        train.Animate()
            .OnTrigger("move", train.SlideTo(area["trainStart"], 0)
                .Then(Clip.MoveTo(train.Position, 2.6f, Ease.InOutSine).After(0.8f))
                .With(outOfTheDark)
                .Then(Clip.Call(run.MakeFrameCollectable)))
            .OnBool("loop", Clip.Shake(0.4f, 5).Times(3));
        // Unseen for 2.8 seconds, the cloud takes 1 to appear, stays for 3 and needs 3 more to
        // vanish: 9.8 seconds in all.
        area["CloudFX"].Animate().OnTrigger("Drift", Clip.FadeTo(0, 0)
            .Then(Clip.FadeTo(1, 1).After(2.8f))
            .Then(Clip.FadeTo(0, 3).After(3)));
    }

    static void Scales(Picture area)
    {
        area["buckets"].Add(new Loc02Buckets { placed = area["bucketsPlaced"], mgPointerGO = Mark(area["bucketsPointer"]) });
        AddSlot(area["buckets"], "Q207_Buckets");
        area.Enter(Motions.DropIn, "bucketsPlaced");
        ShowWhile(area["wishBucket"], () => !Progress.Loc02.Q207Done);
    }

    static void WashingLine(LocationScene scene, Picture area)
    {
        var poles = area["poles"].Add(new Loc02Poles
        {
            cloth = area["cloth"],
            pins = area["pins"],
            slot = area["polesSlot"],
            QuestGiver = area["polesGiver"],
        });
        // The triggers belong to the poles' node, while the clips move the line and show the key.
        poles.Node.Animate()
            .OnTrigger("MoveDown", area["line"].SlideTo(area["lineDown"], 1, Ease.OutBounce))
            .OnTrigger("MoveLower", area["line"].SlideTo(area["lineLower"], 1, Ease.OutBounce))
            .OnBool("ShowKey", Clip.Show().On(area["key"]).After(0.6f));
        AddSlot(poles.slot, "Q216_Poles");
        // The giver sits on a node of its own and borrows the slot's name. The name is set before
        // AddGiver, after AddSlot has dealt with the slot.
        poles.QuestGiver.Name = poles.slot.Name;
        scene.AddGiver(poles.QuestGiver, destroyAfterTake: true);
        area.Enter(Motions.DropIn, "cloth", "pins", "key");
    }
}

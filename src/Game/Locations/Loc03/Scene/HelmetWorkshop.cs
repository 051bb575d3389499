/*
 * Attaches behaviours to area B's pictures and hands them the nodes, slots and clips they work on.
 * Wire passes the area to Capsule, Cupboards and Hatch, then binds the weather station and the
 * passages itself. Clips are only registered here, under trigger and bool names; the attached
 * classes fire them later by the same strings, so a name must change on both sides together. The
 * wish pictures follow conditions on Progress.Loc03. The diving costume spans two areas, which is
 * why Capsule also receives area D.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area B of location 3.</summary>
static class HelmetWorkshop
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.B;
        Capsule(area, scene.D);
        Cupboards(area, (Loc03HiddenPanelsManager)scene.Panels);
        Hatch(scene, area);
        var station = area["weatherStation"].Add(new Loc03WeatherStation { mgPointer = Mark(area["weatherPointer"], shown: true) });
        AddOpener(station.Node, station.ShowMG);
        scene.AddPassage(area["toA"], Areas.A);
        scene.AddPassage(area["toC"], Areas.C);
    }

    static void Capsule(Picture area, Picture cellar)
    {
        var capsule = area["capsule"].Add(new Loc03Capsule
        {
            mgPointer = Mark(area["capsulePointer"]),
            lightsBlue = area["lightsBlue"],
            lightsYellow = area["lightsYellow"],
            capsuleDoor = area["capsuleDoor"],
            wheel = Mark(area["capsuleWheel"], Wheel),
            doorPatch = area["doorPatch"],
            doorSealed = area["doorSealed"],
        });
        // The slot starts on the plastic step; AddPlastic renames it to GlueSlot, and
        // AddMGMouseListener removes it so that clicks reach ShowMG, which does nothing until
        // Q315Done.
        AddSlot(capsule.capsuleDoor, "Q306_CapsuleDoor");
        AddOpener(capsule.capsuleDoor, capsule.ShowMG);
        area.Enter(Motions.PressIn, "doorPatch");
        area.Enter(Motions.FadeIn, "doorSealed");

        var costume = capsule.Node.Add(new L3Costume
        {
            costume = area["costume"],
            costumeWithHelmet = area["costumeWithHelmet"],
            costumeD = cellar["costumeD"],
        });
        AddSlot(costume.costume, "Q308_Costume");
        // This node hangs in area D but is driven from the capsule: StartTest shows it, and the
        // test clip later calls MoveCostumeDown to fire this trigger.
        costume.costumeD.Animate().OnTrigger("MoveDown", Clip.MoveBy(new Vector2(0, -90), 3f, Ease.InOutSine));

        var (doors, open) = (area["capsuleDoors"], area["capsuleDoorsOpen"]);
        var capsuleNode = capsule.Node;
        var downAndUp = capsuleNode.SlideTo(area["capsuleLowered"], 2.2f);
        capsuleNode.Animate()
            .OnTrigger("ActiveLamps", Clip.Pop(0.4f).On(capsule.lightsBlue))
            .OnBool("OpenDoors", Shut(false), Shut(true))
            .OnTrigger("Test", Shut(true)
                .Then(Clip.Call(capsule.PlayCloseDoorAudio))
                .Then(downAndUp)
                .Then(Clip.Call(capsule.PlayTestProcessAudio))
                .Then(Clip.Show(false).On(costume.costumeWithHelmet))
                .Then(Clip.Shake(1.2f, 6))
                .Then(Clip.Call(capsule.MoveCostumeDown))
                .Then(Clip.MoveTo(capsuleNode.Position, 2.2f, Ease.InOutSine)));
        ShowWhile(area["wishPlastic"], () => Progress.Loc03 is { Q305Done: true, Q306Done: false });
        ShowWhile(area["wishGlue"], () => Progress.Loc03 is { Q306Done: true, Q315Done: false });
        ShowWhile(area["wishHelmet"], () => Progress.Loc03 is { mg03Done: true, Q308Done: false });

        // The argument is the opposite of the OpenDoors bool: OpenDoors true plays Shut(false),
        // which hides capsuleDoors and shows capsuleDoorsOpen.
        Clip Shut(bool shut) => Clip.Show(shut).On(doors).With(Clip.Show(!shut).On(open));
    }

    static void Cupboards(Picture area, Loc03HiddenPanelsManager panels)
    {
        var cupboard = area["smallCupboard"].Add(new Loc03BSmallCupboard { closed = area["closed"], open = area["open"] });
        AddSlot(cupboard.closed, "Q312_SmallCupboard");
        AddOpener(cupboard.closed, "bSmallCupboard", cupboard.Open);
        // Open swaps the closed picture for the open one, so both need the opener for the cupboard
        // to be looked into again.
        AddOpener(cupboard.open, "bSmallCupboard", cupboard.Open);
        cupboard.Node.Animate().OnTrigger("HideLock", Clip.Wobble(0.5f, 12).Then(Clip.FadeTo(0, 0.4f)).On(area["lock"]));
        area.Enter(Motions.SwingIn, "open");
        ShowWhile(area["wishKey"], () => Progress.Loc03 is { Q305Done: true, Q312Done: false });
        AddOpener(area["bigCupboard"], "bBigCupboard", panels.ShowBBigCupboard);
    }

    static void Hatch(LocationScene scene, Picture area)
    {
        var hatch = area["hatch"].Add(new Loc03Hatch());
        hatch.Node.OnClick(hatch.toD);
        // toD changes the location itself, so the hatch is only marked as a passage.
        hatch.Node.Add(new AreaChanger());
        scene.MarkPassage(hatch.Node, Areas.D);
        // The lid swings open for the dive and falls shut behind it, so that it is shut whenever area B is seen.
        var lid = area["hatchLid"];
        var dive = Clip.TurnTo(-70, 0.4f, Ease.OutBack).Then(Clip.TurnTo(0, 0.5f, Ease.InQuad).After(0.5f));
        hatch.Node.Animate().OnBool("MoveHatch", dive.On(lid), Clip.TurnTo(0, 0.3f).On(lid));
    }
}

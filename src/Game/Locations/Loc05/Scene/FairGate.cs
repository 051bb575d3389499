/*
 * Attaches area A's door, picture and sphinx components to their nodes and hooks up the slots,
 * triggers and hints that go with them. Wire calls one helper for each of these props and adds the
 * chest and cover openers itself. Hint conditions are passed as lambdas over Progress.Loc05, so
 * they can be evaluated again as steps finish. GiveAndTake is shared with Midway, whose slot
 * machine uses it too.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area A of location 5.</summary>
static class FairGate
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.A;
        var panels = (Loc05HiddenPanelsManager)scene.Panels;
        Door(scene, area);
        Picture(scene, area);
        Sphinx(area);
        AddOpener(area["chest"], "aChest", panels.ShowAChest);
        AddOpener(area["cover"], "aCover", panels.ShowACover);
    }

    static void Door(LocationScene scene, Picture area)
    {
        var door = area["areaDoor"].Add(new Loc05AreaADoor { door = area["doorOpened"] });
        AddSlot(area["doorClosed"], "Q501_Door");
        // The slot sits on the closed picture, so hiding that node takes the slot out of view with
        // it; the opened door, which is the passage to B, shows only after that.
        door.Node.Animate().OnTrigger("OpenDoor", Clip.Show(false).On(area["doorClosed"]).Then(Clip.Show().On(door.door)));
        area.Enter(Motions.SwingIn, "doorOpened");
        scene.MarkPassage(door.door, Areas.B);
        ShowWhile(area["wishKey"], () => !Progress.Loc05.Q501Done);
    }

    static void Picture(LocationScene scene, Picture area)
    {
        var picture = area["picture"].Add(new Loc05Picture { worm = area["worm"] });
        GiveAndTake(scene, picture.Node, "Q502_Picture");
        var frame = area["pictureFrame"];
        picture.Node.Animate().OnTrigger("GoUp", Live.Only(() => Sound.Play("loc05_picture_up"))
            .Then(frame.SlideTo(area["pictureUp"], 1.6f, Ease.OutBack)));
        area.Enter(Motions.PopIn, "worm");
        ShowWhile(area["wishWorm"], () => !Progress.Loc05.Q502Done);
    }

    static void Sphinx(Picture area)
    {
        var sphinx = area["sphinx"].Add(new Loc05Sphinx { gems = area["gems"], key = area["key"] });
        AddSlot(sphinx.Node, "Q503_Sphinx");
        AddOpener(sphinx.Node, sphinx.ShowMG);
        area.Enter(Motions.PressIn, "gems");
        area.Enter(Motions.SwingIn, "key");
        ShowWhile(area["wishGems"], () => Progress.Loc05 is { Q502Done: true, Q503Done: false });
        Lead(area["sphinxPointer"], () => Loc05Sphinx.IsPuzzleDue);
    }

    /// <summary>A thing that gives its step, and then takes the step's item.</summary>
    internal static void GiveAndTake(LocationScene scene, Node node, string step)
    {
        // AddGiver receives no step argument, so the node's name has to carry the step and must be
        // set before that call.
        node.Name = step;
        scene.AddGiver(node);
        AddSlot(node, step);
    }
}

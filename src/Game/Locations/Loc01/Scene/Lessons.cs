/*
 * Builds the tutorial: the markers, the ordered steps that listen for the player's actions, the
 * controller that receives them, and the comic card on the HUD. Marker gathers the pointer boxes
 * under one node, which the controller also gets. The steps lean on each other, so their order
 * matters: the hint prompt shown by one is hidden by a later one.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Wires the tutorial into area A of location 1.</summary>
static class Lessons
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.A;
        var (tutorial, stuff) = (LocationScene.AddSystem(new Tutorial()).Node, new Node("tutorialStuff", area.Root));
        // Two steps share wheelToStick, which works because PutStep only switches it off and does
        // not destroy it.
        var (redArrow, nail, wheelToStick) = (area["ci_point"], area["ci_nail"], Wheel("wheelToStick"));
        // Both items start disabled and are enabled by their own take steps, so neither can be
        // picked up ahead of its lesson.
        redArrow.Require<CollectableItem>().Enabled = nail.Require<CollectableItem>().Enabled = false;
        TutorialStep[] steps =
        [
            new TStep_ClickOnPointerStick { _stick = area["stick"], _pointerToStick = Pointer("pointerToStick") },
            new TStep_TakeRedArrow { _redArrow = redArrow, _wheelToPointer = Wheel("wheelToPointer") },
            new TStep_PutRedArrowOnStick { _wheelToStick = wheelToStick },
            new TStep_OpenClosetDoor { _pointerToCloset = Pointer("pointerToCloset") },
            new TStep_UseHint { _targetGO = nail },
            new TStep_TakeNail { _nail = nail, _wheelToNail = Wheel("wheelToNail") },
            new TStep_ZoomOut(),
            new TStep_PutNailOnStick { _wheelToStick = wheelToStick },
            new TStep_TakePlug(),
        ];
        foreach (var step in steps)
            new Node(step.GetType().Name, tutorial).Add(step);
        tutorial.Add(new TutorialController { _steps = steps, _tutorialStuff = stuff });
        // Single throws unless the array holds exactly one such step.
        Comics(scene.Hud, shownUntil: steps.OfType<TStep_PutRedArrowOnStick>().Single());
        // This reads the last entry, now TStep_TakePlug; a step appended after it would take over
        // the wheel's condition.
        LocationScene.Lead(area["wheelToPlug"], () => steps[^1].StepState == TutorialStep.State.Started, LocationScene.Wheel);

        Node Pointer(string box) => Marker(box, LocationScene.Arrow);

        Node Wheel(string box) => Marker(box, LocationScene.Wheel).Add(new HoleTutorialTexture()).Node;

        Node Marker(string box, string picture)
        {
            area[box].SetParent(stuff);
            area.Enter(Motions.PopIn, box);
            return LocationScene.Mark(area[box], picture);
        }
    }

    static void Comics(Node hud, TutorialStep shownUntil)
    {
        var card = Picture.Load("Prefabs/TutorialComics", hud)["card"];
        var comics = card.Add(new TutorialComics());
        var hoist = Clip.MoveBy(Vector2.UnitY * card.Frame.Height, 0.5f, Ease.InQuad);
        // The card is destroyed only after it has moved by its full height, so it does not vanish
        // in view.
        card.Animate().OnTrigger("Hide", hoist.Then(Clip.Call(comics.DestroyTutorialComics)));
        card.OnClick(comics.HideComics);
        shownUntil.OnCompleted += _ => comics.HideComics();
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>Wires the tutorial into area A of location 1.</summary>
static class Lessons
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.A;
        var (tutorial, stuff) = (new Node("Tutorial"), new Node("tutorialStuff", area.Root));
        var (redArrow, nail, wheelToStick) = (area["ci_point"], area["ci_nail"], Wheel("wheelToStick"));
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
        LocationScene.Lead(area["wheelToPlug"], () => steps[^1].StepState == TutorialStep.State.Started, LocationScene.Wheel);

        Node Pointer(string box) => Marker(box, "Prefabs/TutorialPointer");

        Node Wheel(string box) => Marker(box, LocationScene.Wheel);

        Node Marker(string box, string picture)
        {
            area[box].SetParent(stuff);
            area.Enter(Motions.PopIn, box);
            return LocationScene.Mark(area[box], picture);
        }
    }
}

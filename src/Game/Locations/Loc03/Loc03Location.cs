namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 3, a puddle crossing at the foot of the drainpipe on a wet morning: the crossing with its lights and lift
/// bridge, the diving workshop left of it, the weather station left of that, and the test pool above the workshop.
/// </summary>
public sealed class Loc03Location()
    : Location<Loc03Manager, Loc03HiddenPanelsManager, Loc03QuestImplementation, Loc03MGManager, Loc03Camera>(
        3, new AreaMap(b: new(-1, 0), c: new(-2, 0), d: new(-1, 1)))
{
    protected override void AddPuzzles(Blueprints blueprints) => Loc03MGManager.AddTo(blueprints);

    protected override void Wire(LocationScene scene)
    {
        PuddleCrossing.Wire(scene);
        HelmetWorkshop.Wire(scene);
        WeatherTerrace.Wire(scene);
        PuddleCellar.Wire(scene);
        scene.Rig.Animate().OnTrigger("ShowCinema", Clip.MoveBy(new Vector2(-260, 140), 4.5f, Ease.InOutSine));
        foreach (var area in (Picture[])[scene.A, scene.B, scene.C, scene.D])
            area.Root.Emit(Air.Motes);
    }
}

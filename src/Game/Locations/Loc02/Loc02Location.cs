namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 2, the cottage garden at dusk: a gate, the toy railway's embankment above it, a teapot cottage above that,
/// and an oven yard left of the cottage.
/// </summary>
public sealed class Loc02Location()
    : Location<Loc02Manager, Loc02HiddenPanelsManager, Loc02QuestImplementation, Loc02MGManager, Loc02SmoothCamera2D>(
        2, new AreaMap(b: new(0, 1), c: new(0, 2), d: new(-1, 2)))
{
    protected override void AddPuzzles(Blueprints blueprints) => Loc02MGManager.AddTo(blueprints);

    protected override void Wire(LocationScene scene)
    {
        GardenGate.Wire(scene);
        Embankment.Wire(scene);
        CottageYard.Wire(scene);
        OvenYard.Wire(scene);
        foreach (var area in (Picture[])[scene.A, scene.B, scene.C, scene.D])
            area.Root.Emit(Air.Fireflies);
    }
}

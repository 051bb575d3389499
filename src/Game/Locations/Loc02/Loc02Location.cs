namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 2, the cottage garden at dusk: a gate, the toy railway's embankment above it, a teapot cottage above that,
/// and an oven yard left of the cottage.
/// </summary>
public sealed class Loc02Location() : Location(2, new AreaMap(b: new(0, 1), c: new(0, 2), d: new(-1, 2)))
{
    public override LocationManager CreateManager() => new Loc02Manager();

    public override HiddenPanelsManager CreatePanels() => new Loc02HiddenPanelsManager();

    public override QuestScript CreateScript() => new Loc02QuestImplementation();

    public override MiniGameManager CreatePuzzles() => new Loc02MGManager();

    public override AreaCamera CreateCamera() => new Loc02SmoothCamera2D();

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

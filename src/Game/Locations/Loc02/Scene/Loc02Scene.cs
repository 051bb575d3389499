/*
 * Registers the builder of "Loc02" and, when it is run, puts the location together. Build creates
 * the scene with its managers first, because the quest systems, the camera and the four area
 * classes are added to it or use its areas.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Location 2, the cottage garden at dusk: a gate, a toy railway, a teapot cottage and an oven yard.</summary>
public static class Loc02Scene
{
    public static void AddTo(Blueprints blueprints) => blueprints.AddScene("Loc02", Build);

    static void Build()
    {
        // The areas form a chain that the passages follow: B, C at (0, 2) and D at (-1, 2) each
        // lie one step from the area before.
        var scene = new LocationScene(
            "Loc02", new Loc02Manager(), new Loc02HiddenPanelsManager(), b: new(0, 1), c: new(0, 2), d: new(-1, 2));
        AddSystem(new Loc02QuestImplementation());
        AddSystem(new Loc02MGManager());
        scene.Rig.Add(new Loc02SmoothCamera2D
        {
            target_AreaA = scene.A.Root,
            target_AreaB = scene.B.Root,
            target_AreaC = scene.C.Root,
            target_AreaD = scene.D.Root,
        });
        GardenGate.Wire(scene);
        Embankment.Wire(scene);
        CottageYard.Wire(scene);
        OvenYard.Wire(scene);
        foreach (var area in (Picture[])[scene.A, scene.B, scene.C, scene.D])
            area.Root.Emit(Air.Fireflies);
    }
}

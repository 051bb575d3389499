namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 6, the cellar in the riverbank where a mouse keeps house: her parlour with the pump and the book wall, the
/// hall left of it with the safe and the table of jugs, the root cellar under the hall, and the store beyond the hall's
/// boarded door.
/// </summary>
public sealed class Loc06Location()
    : Location<Loc06Manager, Loc06HiddenPanelsManager, Loc06QuestImplementation, Loc06MGManager, Loc06Camera>(
        6, new AreaMap(b: new(-1, 0), c: new(-1, -1), d: new(-2, 0)))
{
    /// <summary>How long the camera takes to close in on the mouse's paws, once it has come back to her.</summary>
    const float CloseInSeconds = 2.5f, HomingSeconds = 0.6f;

    protected override void AddPuzzles(Blueprints blueprints) => Loc06MGManager.AddTo(blueprints);

    protected override void Wire(LocationScene scene)
    {
        Parlour.Wire(scene);
        Hall.Wire(scene);
        RootCellar.Wire(scene);
        Store.Wire(scene);
        scene.Rig.Animate().OnTrigger("ShowCinema", Clip.Call(CloseIn).After(HomingSeconds));
        foreach (var area in (Picture[])[scene.A, scene.B, scene.C, scene.D])
            area.Root.Emit(Air.Motes);
    }

    static void CloseIn() => TouchCamera.InstanceOrNull?.MoveToPosition(Vector2.Zero, CloseInSeconds, zoomIn: true);
}

namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 5, a fair of clockwork automata under the garden table by lamplight: the gate with its sphinx, the midway
/// left of it, and up the lift the gallery with its jukebox and, over the gate, the little theatre of the robot girl.
/// </summary>
public sealed class Loc05Location()
    : Location<Loc05Manager, Loc05HiddenPanelsManager, Loc05QuestImplementation, Loc05MGManager, Loc05Camera>(
        5, new AreaMap(b: new(-1, 0), c: new(-1, 1), d: new(0, 1)))
{
    /// <summary>How long the camera takes to close in on the robot girl, after it has come back to her middle.</summary>
    const float CloseInSeconds = 3.5f, HomingSeconds = 0.6f;

    protected override void AddPuzzles(Blueprints blueprints) => Loc05MGManager.AddTo(blueprints);

    protected override void Wire(LocationScene scene)
    {
        FairGate.Wire(scene);
        Midway.Wire(scene);
        Gallery.Wire(scene);
        Theatre.Wire(scene);
        scene.Rig.Animate().OnTrigger("ShowCinema", Clip.Call(CloseIn).After(HomingSeconds));
        scene.A.Root.Emit(Air.Motes);
        scene.B.Root.Emit(Air.Motes);
        scene.C.Root.Emit(Air.Motes);
        scene.D.Root.Emit(Air.Fireflies);
    }

    static void CloseIn() => TouchCamera.InstanceOrNull?.MoveToPosition(Vector2.Zero, CloseInSeconds, zoomIn: true);
}

namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 4, a halt beside a pond at night: the forecourt with its engine and fan, the booking hall left of it, the
/// platform left of that, and the jetty with its lighthouse at the far end, past the crossing.
/// </summary>
public sealed class Loc04Location()
    : Location<Loc04Manager, Loc04HiddenPanelsManager, Loc04QuestImplementation, Loc04MGManager, Loc04Camera>(
        4, new AreaMap(b: new(-1, 0), c: new(-2, 0), d: new(-3, 0)))
{
    protected override void AddPuzzles(Blueprints blueprints) => Loc04MGManager.AddTo(blueprints);

    protected override void Wire(LocationScene scene)
    {
        Forecourt.Wire(scene);
        BookingHall.Wire(scene);
        Platform.Wire(scene);
        Jetty.Wire(scene);
        scene.Rig.Animate().OnTrigger("ShowCinema", Clip.MoveBy(new Vector2(0, 120), 3f, Ease.InOutSine));
        foreach (var area in (Picture[])[scene.A, scene.B, scene.C, scene.D])
            area.Root.Emit(Air.Fireflies);
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 7, a sweet-maker's kitchen at noon, the last of the garden: the windowsill with the gingerbread house, the
/// counter below the shelf to its left, the stove shelf up the ladder of jar lids, and at the far end, down the mincer's
/// chute, the great berry boiler.
/// </summary>
public sealed class Loc07Location()
    : Location<Loc07Manager, Loc07HiddenPanelsManager, Loc07QuestImplementation, Loc07MGManager, Loc07Camera>(
        7, new AreaMap(b: new(-1, 0), c: new(-2, 0), d: new(-3, 0)))
{
    /// <summary>How long the camera takes to close in on the boiler at the end, and to draw back from it.</summary>
    const float CloseInSeconds = 3, ZoomOutSeconds = 2.5f;

    /// <summary>How far the view widens as the last jar is taken.</summary>
    const float ZoomOutGrowth = 0.35f;

    protected override void AddPuzzles(Blueprints blueprints) => Loc07MGManager.AddTo(blueprints);

    protected override void Wire(LocationScene scene)
    {
        Windowsill.Wire(scene);
        Counter.Wire(scene);
        StoveShelf.Wire(scene);
        BoilerEnd.Wire(scene);
        scene.Rig.Animate()
            .OnTrigger("ShowCinema", Clip.Call(CloseIn))
            .OnTrigger("ZoomOut", Clip.Call(DrawBack));
        foreach (var area in (Picture[])[scene.A, scene.B, scene.C, scene.D])
            area.Root.Emit(Air.Motes);
    }

    /// <summary>The view closes in on the jar on the boiler's spout.</summary>
    static void CloseIn()
    {
        if (TouchCamera.InstanceOrNull is { } view && Loc07BoilingMachine.InstanceOrNull is { } boiler)
            view.MoveToPosition(boiler.jar.WorldPosition - LocSmoothCamera2D.Instance.Node.WorldPosition, CloseInSeconds, zoomIn: true);
    }

    /// <summary>The view widens past the whole area, as the fireworks go up.</summary>
    static void DrawBack()
    {
        if (TouchCamera.InstanceOrNull is not { } view)
            return;
        var camera = view.camera;
        var from = camera.Size;
        view.Tween(Clip.Over(ZoomOutSeconds, share => camera.Size = from * (1 + ZoomOutGrowth * share), Ease.InOutSine));
    }
}

/*
 * Moves the camera from point to point: swipes and MoveTo look up a link of CurrentPoint, and
 * ApplyPoint makes the move and tells the rest of the game. The base rig then glides to the new
 * target. At start the same path applies the starting point, so music, blocks and listeners are
 * set up as for any move.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>An area camera that moves along the links of a graph of points. It saves nothing.</summary>
public abstract class LocCameraTransitionController(CameraTransitionPoint start, IReadOnlyList<CameraTransitionArea> areas)
    : LocSmoothCamera2D
{
    public event Action<object, CameraTransitionPoint>? OnUpdateCameraPoint;

    public CameraTransitionPoint CurrentPoint { get; private set; } = start;

    public override Node? GetArea(string areaName) => AreaNamed(areaName)?.Node;

    /// <summary>The stroke drags the scene, so the camera goes the other way.</summary>
    public override void Swipe(string direction) => MoveTo(Way.Opposite(direction));

    public void MoveTo(string direction)
    {
        // An unknown word becomes None, which has no link, so the camera stays where it is.
        var link = CameraTransitionPoint.DirectionOf(direction);
        if (IsTransitionAvailable(CurrentPoint, link))
            ApplyPoint(CurrentPoint.GetNextPoint(link));
    }

    public virtual bool IsTransitionAvailable(CameraTransitionPoint point, CameraTransitionPoint.Direction direction) =>
        point.IsTransitionExist(direction);

    public virtual void ApplyPoint(CameraTransitionPoint? point)
    {
        if (point is null)
            return;
        var area = point.Area;
        // Compared before CurrentPoint is replaced; moves within an area, and the first placing,
        // make no sound.
        if (area != CurrentPoint.Area)
            Sound.Play("next_location");
        DragHandler.CheckCurrentCursor();
        SoundManager.Instance.ChangeBackgroundMusic(area.AreaMusic);
        AreaBlocks.Instance.ActivateBlock(area.AreaName);
        (CurrentPoint, target) = (point, point.Node);
        // Listeners are told only after CurrentPoint and target have changed, so they read the new
        // place.
        SetCurrentArea(area.AreaName);
        GameManager.Instance.LocationChangedTrigger(area.AreaName);
        OnUpdateCameraPoint?.Invoke(this, point);
    }

    protected CameraTransitionArea? AreaNamed(string areaName) => areas.FirstOrDefault(area => area.AreaName == areaName);

    protected override void FindLastTarget() => ApplyPoint(CurrentPoint);
}

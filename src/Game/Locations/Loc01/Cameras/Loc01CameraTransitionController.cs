/*
 * Moves location 1's view along the row D, A, B, C, one neighbour at a time. Requests by index or
 * by name meet in GoToArea, which applies the current point again, makes one hop, or queues
 * several as a routine. Hop leaves the step between D and A to SwitchAD and the one between B and
 * C to SwitchCB. SwitchAD and the step between A and B end in ApplyPoint, where arriving in C or D
 * has its further effects.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Location 1's other camera, which hops between points. On its graph, area C lies above area B.</summary>
public sealed class Loc01CameraTransitionController(CameraTransitionPoint start, IReadOnlyList<CameraTransitionArea> areas)
    : LocCameraTransitionController(start, areas), ILoc01CameraSpecial
{
    const float HopSeconds = 1;

    /// <summary>Each area touches only those beside it in this row.</summary>
    static readonly int[] Row = [Areas.D, Areas.A, Areas.B, Areas.C];

    public required Node _areaDGO;

    Routine? _moveQueueRoutine;

    public bool IsAreaDGOActive => _areaDGO.Active;

    /// <summary>
    /// True only for a queue of several hops, since a single hop starts no routine.
    /// </summary>
    public override bool IsUnderWay => _moveQueueRoutine is { IsRunning: true };

    int CurrentIndex => Areas.IndexOf(currentArea);

    public override void ChangeLocation(int index) => GoToArea(Areas.NameOf(index));

    public override void LeaveOverlay()
    {
        // SwitchAD toggles, so without this check leaving would open area D.
        if (IsAreaDGOActive)
            SwitchAD();
    }

    public override void GoToArea(string areaName)
    {
        var (from, to) = (Row.IndexOf(CurrentIndex), Row.IndexOf(Areas.IndexOf(areaName)));
        // A name outside the row gives -1 and is ignored.
        if (to < 0)
            return;
        if (to == from)
        {
            ApplyPoint(CurrentPoint);
        }
        else if (Math.Abs(to - from) == 1)
        {
            Hop(Row[from], Row[to]);
        }
        else
        {
            _moveQueueRoutine?.Stop();
            // From D to C is 0 to 3: the hops D to A, A to B and B to C, a second apart.
            _moveQueueRoutine = Run(Hops(from, to));
        }
    }

    public override void Swipe(string direction)
    {
        if (!GameManager.Instance.GetTutorialStatus() && !IsUnderWay)
            base.Swipe(direction);
    }

    public override bool IsTransitionAvailable(CameraTransitionPoint point, CameraTransitionPoint.Direction direction) =>
        (direction != CameraTransitionPoint.Direction.Up || Progress.Loc01.Q108Done)
        && base.IsTransitionAvailable(point, direction);

    public override void ApplyPoint(CameraTransitionPoint? point)
    {
        if (point is null)
            return;
        base.ApplyPoint(point);
        if (CurrentIndex == Areas.C)
            Caterpillar.Instance.CheckWin();
        else if (CurrentIndex == Areas.D)
            AreaBlocks.Instance.ActivateBlock(Areas.NameOf(Areas.A));
    }

    public void SwitchAD()
    {
        // Toggled first, because the new state picks the area whose point nearest to the current
        // one is applied.
        _areaDGO.Active = !_areaDGO.Active;
        var area = AreaNamed(Areas.NameOf(IsAreaDGOActive ? Areas.D : Areas.A));
        ApplyPoint(area?.GetClosestPoint(CurrentPoint.Node.WorldPosition));
    }

    public void SwitchCB()
    {
        if (CurrentIndex is Areas.B or Areas.C)
            MoveTo(CurrentIndex == Areas.B ? Way.Up : Way.Down);
    }

    IEnumerable<Wait> Hops(int from, int to)
    {
        for (var step = Math.Sign(to - from); from != to; from += step)
        {
            Hop(Row[from], Row[from + step]);
            // The wait follows the last hop too, so swipes stay off for that second as well.
            yield return Wait.Seconds(HopSeconds);
        }
    }

    void Hop(int from, int to)
    {
        if (from == Areas.D || to == Areas.D)
            SwitchAD();
        else if (from == Areas.C || to == Areas.C)
            SwitchCB();
        else if (AreaNamed(Areas.NameOf(to)) is { } area)
            ApplyPoint(area.GetClosestPoint(area.Node.WorldPosition));
    }
}

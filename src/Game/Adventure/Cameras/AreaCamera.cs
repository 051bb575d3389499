namespace Brambleworks.Game.Adventure;

/// <summary>A way between neighbours that opens only once something is done.</summary>
public sealed record Gate(int From, int To, Func<bool> IsOpen);

/// <summary>The middle area that the camera passes on its way between two that do not touch.</summary>
public sealed record Detour(int From, int To, int Via);

/// <summary>
/// The camera of a location with one target to an area. The location's map says which areas touch; each camera gives
/// only its gates, its detours and its extras.
/// </summary>
public abstract class AreaCamera : LocSmoothCamera2D
{
    int location;
    AreaMap map = null!;
    Routine? lastDetour;

    public Node target_AreaA { get; private set; } = null!;
    public Node target_AreaB { get; private set; } = null!;
    public Node target_AreaC { get; private set; } = null!;
    public Node target_AreaD { get; private set; } = null!;

    public override bool IsUnderWay => lastDetour is { IsRunning: true };

    /// <summary>Ways between neighbours that are shut until their condition holds; every other way is open.</summary>
    protected virtual IReadOnlyList<Gate> Gates => [];

    protected virtual IReadOnlyList<Detour> Detours => [];

    /// <summary>How long the camera stays in a middle area.</summary>
    protected virtual float DetourSeconds => 1;

    /// <summary>Called once, by the scene, before the camera is on its node.</summary>
    public void Aim(int number, AreaMap areas, Node a, Node b, Node c, Node d) =>
        (location, map, target_AreaA, target_AreaB, target_AreaC, target_AreaD) = (number, areas, a, b, c, d);

    public override Node? GetArea(string areaName) => TargetOf(Areas.IndexOf(areaName));

    public override int FindAreaByX(bool right) => OpenNeighbour(right ? Way.Right : Way.Left);

    public override int FindAreaByY(bool up) => OpenNeighbour(up ? Way.Up : Way.Down);

    public override void ChangeLocation(int index)
    {
        if (TargetOf(index) is not { } goal)
            return;
        if (TouchCamera.InstanceOrNull is { } touchCamera)
        {
            if (goal == target)
            {
                GameManager.Instance.LocationChangedTrigger(goal.Name);
                return;
            }
            touchCamera.ResetCamera(TouchCamera.ResetCameraAction.ChangeLocation);
        }
        if (!MayEnter(index))
            return;

        DragHandler.CheckCurrentCursor();
        Sound.Play("next_location");
        Follow(index, goal);
        Progress.Current.CameraArea = index;
        GameManager.Instance.LocationChangedTrigger(goal.Name);
    }

    public override void GoToArea(string areaName)
    {
        var goal = Areas.IndexOf(areaName);
        Travel(goal, () => ChangeLocation(goal));
    }

    /// <summary>Calls <paramref name="arrive"/> at once, or after the stop in a middle area if the way there has one.</summary>
    protected void Travel(int goal, Action arrive)
    {
        if (Detours.FirstOrDefault(detour => detour.To == goal && Areas.NameOf(detour.From) == currentArea) is { } way)
        {
            ChangeLocation(way.Via);
            lastDetour = After(DetourSeconds, arrive);
        }
        else
        {
            arrive();
        }
    }

    /// <summary>A gate that holds for the game's own requests too, and not only for swipes.</summary>
    protected virtual bool MayEnter(int index) => true;

    /// <summary>The location was left in this area, and starts there.</summary>
    protected virtual void OnRestored(int index) { }

    protected virtual void PlayAmbient(int index) =>
        SoundManager.Instance.ChangeBackgroundMusic($"loc{location:00}_area_{Areas.NameOf(index)[^1]}_ambient");

    protected sealed override void FindLastTarget()
    {
        var saved = Progress.Current.CameraArea;
        var (index, goal) = TargetOf(saved) is { } savedTarget ? (saved, savedTarget) : (Areas.A, target_AreaA);
        Follow(index, goal);
        Node.Position = goal.WorldPosition;
        if (index == saved)
            OnRestored(index);
    }

    void Follow(int index, Node goal)
    {
        target = goal;
        PlayAmbient(index);
        AreaBlocks.Instance.ActivateBlock(goal.Name);
        SetCurrentArea(goal.Name);
    }

    int OpenNeighbour(string swipe) =>
        map.Neighbours
            .Where(way => Areas.NameOf(way.From) == currentArea && way.Swipe == swipe && IsOpen(way.From, way.To))
            .Select(way => way.To)
            .FirstOrDefault(Areas.Nowhere);

    bool IsOpen(int from, int to) => Gates.All(gate => gate.From != from || gate.To != to || gate.IsOpen());

    Node? TargetOf(int index) => index switch
    {
        Areas.A => target_AreaA,
        Areas.B => target_AreaB,
        Areas.C => target_AreaC,
        Areas.D => target_AreaD,
        _ => null,
    };
}

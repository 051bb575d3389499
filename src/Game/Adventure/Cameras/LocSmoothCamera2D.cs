namespace Brambleworks.Game.Adventure;

/// <summary>
/// The rig that carries the camera from area to area: it glides after a target, and an area change swaps the target.
/// </summary>
public abstract class LocSmoothCamera2D : SceneSingleton<LocSmoothCamera2D>
{
    const float DampTime = 0.5f;

    Vector2 velocity;

    public Node? target { get; protected set; }

    /// <summary>The name of the area that is shown, or being glided to.</summary>
    public string currentArea { get; private set; } = "";

    /// <summary>Raised with the name of the area that is now shown or glided to.</summary>
    public event Action<string>? AreaChanged;

    /// <summary>It has stopped in a middle area, and will go on.</summary>
    public virtual bool IsUnderWay => false;

    public Vector2 GetVelocity() => velocity;

    public string GetLocationName(int index) => Areas.NameOf(index);

    public abstract void ChangeLocation(int index);

    public abstract void GoToArea(string areaName);

    /// <summary>The node at the middle of the named area.</summary>
    public abstract Node? GetArea(string areaName);

    public virtual void Swipe(string direction)
    {
        var neighbour = direction switch
        {
            Way.Left or Way.Right => FindAreaByX(direction == Way.Right),
            Way.Up or Way.Down => FindAreaByY(direction == Way.Up),
            _ => Areas.Nowhere,
        };
        if (neighbour != Areas.Nowhere)
            ChangeLocation(neighbour);
    }

    /// <summary>The back button, with nothing open, leads out of an area that is shown over another.</summary>
    public virtual void LeaveOverlay() { }

    public virtual int FindAreaByX(bool right) => Areas.Nowhere;

    public virtual int FindAreaByY(bool up) => Areas.Nowhere;

    /// <summary>Puts the camera where the location starts.</summary>
    protected abstract void FindLastTarget();

    protected override void OnStart() => FindLastTarget();

    protected override void OnFrame()
    {
        if (target is not null)
            Movement(target);
    }

    protected virtual void Movement(Node goal) =>
        Node.Position = Damping.Step(Node.Position, goal.WorldPosition, ref velocity, DampTime, World.Clock.Delta);

    protected void SetCurrentArea(string areaName)
    {
        currentArea = areaName;
        HintManager.Instance.currentArea = areaName;
        AreaChanged?.Invoke(areaName);
    }
}

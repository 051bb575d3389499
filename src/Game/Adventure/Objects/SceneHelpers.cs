namespace Brambleworks.Game.Adventure;

/// <summary>A door of two pictures that keeps no state.</summary>
public sealed class DoorManager : Component
{
    public required Node open, closed;

    /// <summary>The door falls shut <see cref="seconds"/> after it is opened.</summary>
    public bool closeBySeconds;

    public int seconds = 5;

    public void Open()
    {
        Sound.Play("loc01_stove_door_open");
        (open.Active, closed.Active) = (true, false);
        CursorManager.Instance.Reset();
        if (closeBySeconds)
            After(seconds, Close);
    }

    public void Close()
    {
        Sound.Play("loc01_stove_door_close");
        StopRoutines();
        (open.Active, closed.Active) = (false, true);
    }
}

/// <summary>A switch that shows or hides one other node.</summary>
public sealed class ObjectManager : Component
{
    public required Node go;

    public void ShowGO() => go.Active = true;

    public void HideGO() => go.Active = false;

    public void ShowGOWithHide() => (go.Active, Node.Active) = (true, false);

    public void ShowGOWithDestroy()
    {
        ShowGO();
        Node.Destroy();
    }
}

/// <summary>A thing that is gone once it is clicked.</summary>
public sealed class MetaObject : Component
{
    protected override void OnStart() => Node.OnClick(Node.Destroy);
}

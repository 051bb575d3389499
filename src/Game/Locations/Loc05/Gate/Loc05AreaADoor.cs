namespace Brambleworks.Game.Locations;

/// <summary>The gate of the fair, which the sphinx's key opens; then it is the way to the midway.</summary>
public sealed class Loc05AreaADoor : SceneSingleton<Loc05AreaADoor>
{
    /// <summary>The open gate.</summary>
    public required Node door;

    public void EnableDoor()
    {
        Node.Animate().SetTrigger("OpenDoor");
        door.Ensure<CursorTransitionChanger>();
        door.OnClick(ToMidway);
    }

    protected override void OnStart()
    {
        if (Progress.Loc05.Q501Done)
            Node.RestoreAtOnce(EnableDoor);
    }

    void ToMidway()
    {
        Sound.Play("loc05_door_open");
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.B);
    }
}

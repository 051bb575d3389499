namespace Brambleworks.Game.Locations;

/// <summary>The staff door with its card reader, behind which the cleaner's tub stands.</summary>
public sealed class Loc04StaffDoor : SceneSingleton<Loc04StaffDoor>
{
    public required Node closed, opened, bucket;

    /// <summary>The open door is scenery; what stands inside answers for itself.</summary>
    public void Open()
    {
        (bucket.Active, closed.Active, opened.Active) = (true, false, true);
        Node.Remove<Slot>();
        Node.Remove<CursorGearChanger>();
    }

    protected override void OnStart()
    {
        if (Progress.Loc04.Q408Done)
            Open();
    }
}

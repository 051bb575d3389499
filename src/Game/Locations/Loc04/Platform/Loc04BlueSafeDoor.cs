namespace Brambleworks.Game.Locations;

/// <summary>The blue safe on the platform, which the ring of keys opens.</summary>
public sealed class Loc04BlueSafeDoor : SceneSingleton<Loc04BlueSafeDoor>
{
    public required Node closed, opened, doorOpened;

    /// <summary>The open safe is scenery; what lies in it answers for itself.</summary>
    public void Open()
    {
        Node.Remove<Slot>();
        Node.Remove<CursorGearChanger>();
        (closed.Active, doorOpened.Active, opened.Active) = (false, true, true);
    }

    protected override void OnStart()
    {
        if (Progress.Loc04.Q407Done)
            Open();
    }
}

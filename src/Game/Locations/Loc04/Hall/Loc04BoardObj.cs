namespace Brambleworks.Game.Locations;

/// <summary>A plank nailed over the foot of the timetable, which comes away at a click; its node's name is its key.</summary>
public sealed class Loc04BoardObj : Component
{
    const string Removed = "removed";

    public void Remove()
    {
        ProfileManager.Instance.SaveString(Name, Removed);
        Node.Animate().SetTrigger("Remove");
        Node.TakesPointer = false;
    }

    protected override void OnStart()
    {
        if (ProfileManager.Instance.GetString(Name) == Removed)
            Node.RestoreAtOnce(Remove);
    }
}

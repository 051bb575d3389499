namespace Brambleworks.Game.Locations;

/// <summary>The tin robot: his chest takes his hands, then the tiny dancer, whose music box is one of the girl's three.</summary>
public sealed class Loc05RobotMan : SceneSingleton<Loc05RobotMan>
{
    public const string DancerSlot = "Q513_RobotMan";

    public required Node hand, tinyDancer, body;

    public void ShowHand(bool shown) => hand.Active = shown;

    public void RenameRobot()
    {
        Slot.Rename(body, DancerSlot);
        Slot.LeaveGear = true;
    }

    public void ShowTinyDancer(bool shown) => tinyDancer.Active = shown;

    protected override void OnStart()
    {
        var record = Progress.Loc05;
        if (record.Q512Done)
        {
            ShowHand(true);
            Slot.Rename(body, DancerSlot);
            body.Ensure<CursorGearChanger>();
        }
        if (!record.Q513Done)
            return;
        ShowTinyDancer(true);
        Loc05EnergyContainers.Instance.StepDone(Loc05EnergyContainers.TinyDancer);
        body.Remove<CursorGearChanger>();
    }
}

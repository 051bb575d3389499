namespace Brambleworks.Game.Locations;

/// <summary>
/// The dancing doll on her turntable. Her lever does nothing until the theatre has its energy; then she rises, and her
/// body takes the heart.
/// </summary>
public sealed class Loc05RobotGirl : SceneSingleton<Loc05RobotGirl>
{
    public const string HeartSlot = "Q511_RobotGirl";

    public required Node lever, robot, heart;

    /// <summary>Set by the energy containers once all three of their parts are in.</summary>
    public bool allDone { get; set; }

    public void LowerLever()
    {
        lever.Animate().SetTrigger("LowerLever");
        if (allDone)
            GoUp();
    }

    public void GoUp()
    {
        Node.Animate().SetTrigger("GoUp");
        lever.Require<Button>().Interactable = false;
        Journal.Instance.ActionQuest("Q510", "mg_5_lever", "");
        Journal.Instance.AddNewQuestByID("Q511");
        AddSlot();
    }

    /// <summary>Her body is named for the heart's step from the start, and takes it only from now on.</summary>
    public void AddSlot()
    {
        robot.Ensure<Button>();
        robot.Ensure<Slot>();
    }

    public void ShowHeart()
    {
        Node.Animate().SetTrigger("ShowHeart");
        heart.Active = true;
    }

    protected override void OnStart()
    {
        lever.OnClick(LowerLever);
        var record = Progress.Loc05;
        if (record.Q510Done)
            Node.RestoreAtOnce(GoUp);
        if (record.Q511Done)
            Node.RestoreAtOnce(ShowHeart);
    }
}

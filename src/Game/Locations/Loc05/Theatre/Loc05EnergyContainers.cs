namespace Brambleworks.Game.Locations;

/// <summary>
/// The two glass tubes that power the robot girl. The blue one fills with the button pattern; the red one with the
/// robot man's dancer, the acrobat and the footlights, a third for each. Full, they let the girl's lever work.
/// </summary>
public sealed class Loc05EnergyContainers : SceneSingleton<Loc05EnergyContainers>
{
    public const string Bug = "Bug", TinyDancer = "TinyDancer", Lamps = "Lamps";

    const float FillSeconds = 1.2f;

    public required Node panel, blueFill, redFill;

    public bool lampsDone { get; private set; }

    public bool bugDone { get; private set; }

    public bool tinyDancerDone { get; private set; }

    static Loc05States Record => Progress.Loc05;

    public static bool IsPuzzleDue => !Record.mg04Done;

    int PartsDone => (lampsDone ? 1 : 0) + (bugDone ? 1 : 0) + (tinyDancerDone ? 1 : 0);

    public void StepDone(string stepID)
    {
        switch (stepID)
        {
            case Bug:
                Record.bug = bugDone = true;
                break;
            case TinyDancer:
                Record.tinyDancer = tinyDancerDone = true;
                break;
            case Lamps:
                Record.lamps = lampsDone = true;
                break;
        }
        ChangeRedFill(PartsDone / 3f);
        Check();
    }

    public void ShowMG()
    {
        if (!Record.mg04Done)
            MiniGameManager.Instance.LoadMG(Loc05MGManager.EnergyButtons);
    }

    /// <summary>The pattern is done: the blue tube fills, and the girl's three parts are asked for.</summary>
    public void DeleteMG()
    {
        ChangeBlueFill(1);
        Journal.Instance.AddNewQuestByID("Q512");
        Journal.Instance.AddNewQuestByID("Q515");
        Journal.Instance.AddNewQuestByID("Q516");
        panel.Remove<Button>();
        panel.Remove<CursorSearchCharger>();
    }

    /// <summary>A share of the tube, from the left; play sees it rise.</summary>
    public void ChangeBlueFill(float amount) => Fill(blueFill, amount);

    public void ChangeRedFill(float amount) => Fill(redFill, amount);

    protected override void OnCreate()
    {
        blueFill.Require<Image>().FillAmount = 0;
        redFill.Require<Image>().FillAmount = 0;
    }

    protected override void OnStart()
    {
        (bugDone, tinyDancerDone, lampsDone) = (Record.bug, Record.tinyDancer, Record.lamps);
        blueFill.Require<Image>().FillAmount = Record.mg04Done ? 1 : 0;
        redFill.Require<Image>().FillAmount = PartsDone / 3f;
        if (Record.mg04Done)
        {
            panel.Remove<Button>();
            panel.Remove<CursorSearchCharger>();
        }
        if (PartsDone == 3)
            Loc05RobotGirl.Instance.allDone = true;
    }

    void Check()
    {
        if (PartsDone < 3)
            return;
        Journal.Instance.AddNewQuestByID("Q510");
        Loc05RobotGirl.Instance.allDone = true;
    }

    void Fill(Node tube, float amount)
    {
        var image = tube.Require<Image>();
        var from = image.FillAmount;
        if (LocationManager.Instance.IsRestored)
            Tween(Clip.Over(FillSeconds, share => image.FillAmount = float.Lerp(from, amount, share)));
        else
            image.FillAmount = amount;
    }
}

/// <summary>The acrobat beetle, who climbs his rope once it hangs from the hook.</summary>
public sealed class Loc05Bug : SceneSingleton<Loc05Bug>
{
    public required Node rope;

    public void ShowBug()
    {
        rope.Active = true;
        Node.Animate().SetBool("OnLoc", true);
    }

    protected override void OnStart()
    {
        if (!Progress.Loc05.Q515Done)
            return;
        Loc05EnergyContainers.Instance.StepDone(Loc05EnergyContainers.Bug);
        Node.RestoreAtOnce(ShowBug);
    }
}

/// <summary>The footlights of the little stage, empty sockets until the bulbs go in.</summary>
public sealed class Loc05Lamps : SceneSingleton<Loc05Lamps>
{
    public required Node lampsHidden, lamps;

    public void ShowLamps(bool shown) => (lamps.Active, lampsHidden.Active) = (shown, !shown);

    protected override void OnStart()
    {
        if (Progress.Loc05.Q516Done)
            ShowLamps(true);
    }
}

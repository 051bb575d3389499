/*
 * Runs the cellar's lever puzzle on one string, sum, which holds the numbers of the pulled levers
 * in the order of pulling. Pull appends a number, ShowPulled redraws lamps and levers from the
 * string, and CheckSequence reports success or resets. FitYellowLever has to run first, since it
 * enables the buttons.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The cellar's three levers, to be pulled red, yellow, green. They do not answer until the yellow one is in.</summary>
public sealed class LeversManager : SceneSingleton<LeversManager>
{
    /// <summary>
    /// Digit and lever are matched by position with Levers: 1 is red, 2 yellow, 3 green. Changing
    /// the order of either changes what ShowPulled lights.
    /// </summary>
    const string RightOrder = "123";

    public required Node leverRed, leverYellow, leverGreen, lampRed, lampYellow, lampGreen, lampYellowBlinking, leverSlot;

    string sum = "";

    (Node Lever, Node Lamp)[] Levers => [(leverRed, lampRed), (leverYellow, lampYellow), (leverGreen, lampGreen)];

    public void ShowYellowLever()
    {
        Sound.Play("loc01_insert_yellow_lever");
        FitYellowLever();
    }

    public void LowerRedLever() => Pull(1);

    public void LowerYellowLever() => Pull(2);

    public void LowerGreenLever() => Pull(3);

    public void ResetAllLevers()
    {
        Sound.Play("loc01_levers_return");
        Node.Animate().SetTrigger("Refuse");
        sum = "";
        ShowPulled();
    }

    public void PlaySound() => Sound.Play("loc01_click_to_lever_panel");

    protected override void OnStart()
    {
        if (Progress.Loc01.Q113Done)
        {
            FitYellowLever();
            // Filling in the solved string lets ShowPulled restore all three levers without
            // calling CheckSequence, so Q113 is not reported again.
            sum = RightOrder;
            ShowPulled();
            foreach (var (lever, _) in Levers)
                lever.Animate().Finish();
        }
        else if (Progress.Loc01.Q112Done)
        {
            ShowYellowLever();
        }
    }

    void FitYellowLever()
    {
        leverYellow.Active = true;
        lampYellowBlinking.Destroy();
        leverSlot.Destroy();
        foreach (var (lever, _) in Levers)
            lever.Require<Button>().Enabled = true;
    }

    void Pull(int number)
    {
        Sound.Play("loc01_push_lever");
        sum += number;
        ShowPulled();
        CheckSequence();
    }

    void CheckSequence()
    {
        Log.Info(sum);
        // A wrong order is refused only at the third pull: green then red gives "31" and no
        // answer, and yellow makes "312", which has full length but does not match, so all levers
        // return.
        if (sum == RightOrder)
            Journal.Instance.ActionQuest("Q113", "mg_lamps");
        else if (sum.Length == RightOrder.Length)
            ResetAllLevers();
    }

    void ShowPulled()
    {
        foreach (var (number, (lever, lamp)) in RightOrder.Zip(Levers))
        {
            var pulled = lamp.Active = sum.Contains(number);
            // A pulled lever cannot be pulled again, so sum never holds a digit twice and three
            // pulls mean three different levers.
            lever.Require<Button>().Interactable = !pulled;
            lever.Animate().SetBool("Pulled", pulled);
        }
    }
}

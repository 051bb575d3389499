/*
 * Holds two stages of the railway's repair: the rails are swapped at Q210, and the control box
 * comes down at Q211 and is mended at Q213. Both objects read Progress in OnStart, so a restored
 * scene matches the steps already done.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The gap in the railway bridge.</summary>
public sealed class Loc02Rails : SceneSingleton<Loc02Rails>
{
    public required Node brokenRails, fixedRails;

    public void ShowFixedRails() => (brokenRails.Active, fixedRails.Active) = (false, true);

    protected override void OnStart()
    {
        if (Progress.Loc02.Q210Done)
            ShowFixedRails();
    }
}

/// <summary>The control box, which comes down the signal mast for its buttons.</summary>
public sealed class L2Control : SceneSingleton<L2Control>
{
    public required Node brokenControl, fixedControl;

    public void Show() => Node.Animate().SetBool("Show", true);

    public void Fix() => (brokenControl.Active, fixedControl.Active) = (false, true);

    public void MoveControlUp() => Node.Animate().SetTrigger("Go Up");

    protected override void OnStart()
    {
        if (Progress.Loc02.Q213Done)
            Fix();
        else if (Progress.Loc02.Q211Done)
            Show();
        // Ends the lowering at once on a restore, so the player does not watch it again.
        Node.Animate().Finish();
    }
}

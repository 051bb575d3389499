/*
 * Lowers the control box when Q211 is done, then mends it and sends it up when Q213 is done.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The control box, which comes down the signal mast for its buttons.</summary>
public sealed class L2Control : SceneSingleton<L2Control>
{
    public required Node brokenControl, fixedControl;

    public void Show() => Node.Animate().SetBool("Show", true);

    public void Fix() => (brokenControl.Active, fixedControl.Active) = (false, true);

    public void MoveControlUp() => Node.Animate().SetTrigger("Go Up");

    protected override void OnStart()
    {
        // Q213 is tested first: a mended box has gone up again, so it must not be shown lowered.
        if (Progress.Loc02.Q213Done)
            Fix();
        else if (Progress.Loc02.Q211Done)
            Show();
        Node.Animate().Finish();
    }
}

/*
 * Swaps the broken rails for the mended ones when Q210 is done, both during play and on a restore.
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

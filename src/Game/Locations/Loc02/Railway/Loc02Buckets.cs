/*
 * Places the buckets on the scales and turns the scales into the weighing puzzle, then removes
 * them once it is solved.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The scales that take the buckets, and then open the weighing puzzle.</summary>
public sealed class Loc02Buckets : SceneSingleton<Loc02Buckets>
{
    public required Node placed, mgPointerGO;

    public void ActivateMG()
    {
        placed.Active = true;
        LocationScene.TurnIntoPuzzle(Node, Loc02MGManager.Buckets);
        ShowMGPointer(true);
    }

    public void ShowMGPointer(bool value) => mgPointerGO.Active = value;

    public void DestroyGO() => Node.Destroy();

    protected override void OnStart()
    {
        // Tested before Q207Done, which still holds after the puzzle and would set the scales up
        // again.
        if (Progress.Loc02.mg02Done)
            DestroyGO();
        else if (Progress.Loc02.Q207Done)
            ActivateMG();
    }
}

/*
 * Shakes the box on request, or swaps its closed picture for the opened one, which OnStart repeats
 * when Q215 is already done.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The locked box with the oven's valve.</summary>
public sealed class Loc02ToyBox : SceneSingleton<Loc02ToyBox>
{
    public required Node closed, opened;

    public void ShakeBox() => Node.Animate().SetTrigger("Shake");

    public void OpenBox() => (opened.Active, closed.Active) = (true, false);

    protected override void OnStart()
    {
        if (Progress.Loc02.Q215Done)
            OpenBox();
    }
}

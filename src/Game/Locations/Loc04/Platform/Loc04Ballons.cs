namespace Brambleworks.Game.Locations;

/// <summary>The balloons tangled in the signal's arm, which float off once their string is cut.</summary>
public sealed class Loc04Ballons : SceneSingleton<Loc04Ballons>
{
    public void FlyAway() => Node.Animate().SetTrigger("Fly");

    protected override void OnStart()
    {
        if (Progress.Loc04.Q410Done)
            Node.RestoreAtOnce(FlyAway);
    }
}

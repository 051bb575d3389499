namespace Brambleworks.Game.Locations;

/// <summary>The great web over the store, which the broom sweeps away.</summary>
public sealed class Loc06Webs : SceneSingleton<Loc06Webs>
{
    public void HideWeb() => Node.Animate().SetTrigger("HideWeb");

    protected override void OnStart()
    {
        if (Progress.Loc06.Q613Done)
            Node.RestoreAtOnce(HideWeb);
    }
}

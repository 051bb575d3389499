namespace Brambleworks.Game.Locations;

/// <summary>The frying pan on the hob, which wants its skimmer.</summary>
public sealed class Loc07Pan : SceneSingleton<Loc07Pan>
{
    public required Node skimmer;

    public void ShowSkimmer(bool shown) => skimmer.Active = shown;

    protected override void OnStart()
    {
        if (Progress.Loc07.Q712Done)
            ShowSkimmer(true);
    }
}

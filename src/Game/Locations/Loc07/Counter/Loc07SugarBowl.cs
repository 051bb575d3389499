namespace Brambleworks.Game.Locations;

/// <summary>The cut-glass sugar bowl, whose stuck lid only the hammer opens, on the lumps of sugar inside.</summary>
public sealed class Loc07SugarBowl : SceneSingleton<Loc07SugarBowl>
{
    public required Node whole, broken;

    public void BreakGlass(bool value) => (broken.Active, whole.Active) = (value, !value);

    protected override void OnStart()
    {
        if (Progress.Loc07.Q706Done)
            BreakGlass(true);
    }
}

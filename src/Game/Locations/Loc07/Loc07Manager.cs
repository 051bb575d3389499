namespace Brambleworks.Game.Locations;

/// <summary>The start of location 7, the last; its end is the boiler's jar.</summary>
public sealed class Loc07Manager() : LocationManager(location: 7)
{
    public static new Loc07Manager Instance => (Loc07Manager)LocationManager.Instance;

    protected override string? OpeningStep => "Q704";

    public void LoadNext() => GameManager.Instance.LoadNextLevel();
}

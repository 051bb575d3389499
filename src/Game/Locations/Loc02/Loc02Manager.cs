namespace Brambleworks.Game.Locations;

/// <summary>The start of location 2, whose gate is the first thing asked of the player.</summary>
public sealed class Loc02Manager() : LocationManager(location: 2)
{
    protected override string? OpeningStep => "Q201";
}

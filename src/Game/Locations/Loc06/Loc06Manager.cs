namespace Brambleworks.Game.Locations;

/// <summary>The start of location 6. Its end is the mouse's, once the bag and the box are moved.</summary>
public sealed class Loc06Manager() : LocationManager(location: 6)
{
    protected override string? OpeningStep => "Q606";
}

namespace Brambleworks.Game.Locations;

/// <summary>The start of location 2.</summary>
public sealed class Loc02Manager() : LocationManager(location: 2);

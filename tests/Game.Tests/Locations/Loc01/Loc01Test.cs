namespace Brambleworks.Game.Tests.Locations;

/// <summary>A test in the shipped location 1, from a first launch.</summary>
public abstract class Loc01Test() : LocationTest(1)
{
    protected static Loc01States Record => Progress.Loc01;
}

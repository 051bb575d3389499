namespace Brambleworks.Game.Tests.Locations;

/// <summary>A test that runs once for each location that the robot can walk.</summary>
public abstract class EveryLocationTest
{
    public static TheoryData<string> Locations => [.. Walkthrough.All.Select(walkthrough => walkthrough.Location)];

    protected static Walkthrough WalkthroughOf(string location) => Walkthrough.All.Single(way => way.Location == location);
}

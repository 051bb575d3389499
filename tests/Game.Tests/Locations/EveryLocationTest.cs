namespace Brambleworks.Game.Tests.Locations;

/// <summary>
/// A test that runs once for each location that the robot can walk. The runs of one class follow each other, and
/// classes run side by side: a class holds one way of playing.
/// </summary>
public abstract class EveryLocationTest
{
    public static TheoryData<string> Locations => [.. Walkthrough.All.Select(walkthrough => walkthrough.Location)];

    protected static Walkthrough WalkthroughOf(string location) => Walkthrough.All.Single(way => way.Location == location);
}

namespace Brambleworks.Game.Tests.Locations;

/// <summary>Every location can be finished with each of its puzzles skipped.</summary>
public sealed class SkipWalkTests : EveryLocationTest
{
    [Theory, MemberData(nameof(Locations))]
    public void Skipping_every_puzzle_leads_to_the_end(string location) => Verbs.Walk(location, seed: 1, skip: true);
}

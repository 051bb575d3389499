namespace Brambleworks.Game.Tests.Locations;

/// <summary>Every location can be finished however often the game is quit in the middle of a wait.</summary>
public sealed class QuitWalkTests : EveryLocationTest
{
    [Theory, MemberData(nameof(Locations))]
    public void Quitting_in_the_middle_of_any_wait_leads_to_the_end(string location) =>
        Verbs.Walk(location, seed: 2, reload: true);
}

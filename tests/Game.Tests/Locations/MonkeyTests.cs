namespace Brambleworks.Game.Tests.Locations;

/// <summary>However a location is played at random, it can still be finished.</summary>
public sealed class MonkeyTests : EveryLocationTest
{
    static readonly ParallelOptions OneGameACore = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    [Theory, MemberData(nameof(Locations))]
    public void Random_play_leaves_a_way_to_the_end(string location) =>
        Parallel.ForEach(Enumerable.Range(1, 20), OneGameACore, seed => Verbs.Monkey(location, actions: 2000, seed));
}

/*
 * Checks each analytics event's parameters as one joined string, so that a changed name, value or
 * order fails alike. The test gives every event the same level data and then compares it with its
 * row in Cases.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class GameEventTests
{
    /// <summary>
    /// OwnParams begins with a space because it is glued to the shared part: the rating event ends
    /// in "i2=90 i3=5". A number that was not set is still sent, as i4=0 shows.
    /// </summary>
    static readonly (LevelEvent Event, string Name, string OwnParams)[] Cases =
    [
        (new GE_LevelStart(), "level_started", ""),
        (new GE_LevelComplete { LevelGameplayTime = 40 }, "level_completed", " i3=40"),
        (new GE_CollectItem { ItemName = "ci_nail", IsHintUsed = true }, "item_found", " s2=ci_nail b1=True"),
        (new GE_MiniGameStart { MiniGameNum = 4, MiniGameName = "Dials" }, "minigame_started", " i3=4 s2=Dials"),
        (new GE_MiniGameComplete { MiniGameNum = 4, MiniGameName = "Dials" }, "minigame_completed", " i3=4 s2=Dials i4=0"),
        (new GE_RateMeShowed(), "rateme_shown", ""),
        (new GE_RateMeRated { Rate = 5 }, "rateme_rated", " i3=5"),
    ];

    [Fact]
    public void Parameters_come_under_the_names_and_in_the_order_that_the_service_expects() => Assert.All(Cases, test =>
    {
        (test.Event.LevelNum, test.Event.LevelName, test.Event.TotalGameplayTime) = (2, "Loc02", 90);

        var sent = string.Join(' ', test.Event.GetParams().Select(pair => $"{pair.Key}={pair.Value}"));

        Assert.Equal($"event_id={test.Name} i1=2 s1=Loc02 i2=90{test.OwnParams}", sent);
    });
}

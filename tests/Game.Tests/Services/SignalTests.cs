/*
 * Checks when signal systems fire by playing a launched game and comparing the order of the names
 * they leave behind. Listen hooks a signal to the shared list, which starts empty in each test
 * because xUnit makes a new instance for it.
 */
namespace Brambleworks.Game.Tests.Services;

public sealed class SignalTests : ServicesTest
{
    readonly List<string> fired = [];

    [Fact]
    public void Each_signal_fires_for_its_own_subject_alone_and_ends_with_its_node()
    {
        Launch();
        walk.Enter();
        Listen("step", new SignalQuestComplete { _questIDToSignal = "Q101" });
        Listen("item", new SignalItemCollected { _collectedItemToSignal = "ci_lense" });
        Listen("puzzle", new SignalMiniGameComplete { _minigame = "Loc01MG01" });
        // Waits for the same quest as "step", so its absence from the final list shows that
        // destroying the node silenced it.
        Listen("gone", new SignalQuestComplete { _questIDToSignal = "Q101" }).Destroy();
        Listen("no interstitials", new SignalInterstitialsCount { _countToSignal = 0 });
        Listen("an interstitial", new SignalInterstitialsCount { _countToSignal = 1 });
        PlayUntil(() => Progress.Loc01.mg01Done);
        Assert.Equal(["no interstitials", "step", "item", "puzzle"], fired);
    }

    [Fact]
    public void The_hint_signal_waits_for_the_tutorial_and_fires_again_with_each_hint_spent()
    {
        Launch();
        walk.Enter();
        Listen("early", new SignalHintsCount { _targetCount = Hints.FreeHintsCount });
        Assert.Empty(fired);

        PlayPastTutorial();
        Listen("late", new SignalHintsCount { _targetCount = Hints.FreeHintsCount });
        Listen("none left", new SignalHintsCount { _targetCount = 0 });
        Assert.Equal(["early", "late"], fired);
        robot.Click("hintButton");
        // "none left" stays silent here too, as one click does not bring the hints down to zero.
        Assert.Equal(["early", "late", "early", "late"], fired);
    }

    Node Listen(string name, Signal signal)
    {
        LocationScene.AddSystem(signal).OnSignal += () => fired.Add(name);
        robot.Frames();
        return signal.Node;
    }
}

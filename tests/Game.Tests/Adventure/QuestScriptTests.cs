namespace Brambleworks.Game.Tests.Adventure;

public sealed class QuestScriptTests : YardTest
{
    [Fact]
    public void A_step_is_done_with_its_last_item_and_counts_once()
    {
        Enter();
        var done = new List<string>();
        QuestScript.Instance.OnQuestDone += done.Add;
        Give("Q202", "ci_gear", "ci_spring");

        Robot.Click("PumpSlot");
        Assert.Empty(done);
        Robot.Click("PumpSlot");
        Journal.Instance.ActionQuest("Q202", "ci_gear");

        Assert.Equal(["Q202"], done);
        Assert.Single(Robot.Logged, line => line.Contains("Quest Done!"));
    }

    [Fact]
    public void A_profile_older_than_a_location_gets_its_steps_and_items_and_keeps_its_own()
    {
        Enter();
        Give("Q202", "ci_gear");
        Journal.Instance.GetQuestList().RemoveAll(step => step.id == "Q203");
        Inventory.Instance.GetItemList().RemoveAll(item => item.itemName == "ci_key");
        QuitAndComeBack();

        Give("Q203", "ci_key");
        Assert.Equal(["ci_gear", "ci_key"], Shown(Strip.Node).Except(["ci_spring"]).Order());
        Assert.True(Held("ci_gear").collected);
    }
}

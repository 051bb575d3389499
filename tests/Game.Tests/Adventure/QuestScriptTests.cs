/*
 * Checks how steps are given, completed and stored as the yard opens, closes and opens again.
 * QuestScript announces finished steps, Journal holds their state, and Progress and Profiles hold
 * what is saved. The stay passed to Enter sets how long the yard runs before the test acts, which
 * lets a test leave while the opening is still under way.
 */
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
        // Hands the gear in again for a step that is already done. Neither the event nor the log
        // line may come a second time.
        Journal.Instance.ActionQuest("Q202", "ci_gear");

        Assert.Equal(["Q202"], done);
        Assert.Single(Robot.Logged, line => line.Contains("Quest Done!"));
    }

    [Fact]
    public void A_step_that_only_the_journal_has_as_done_is_still_completed()
    {
        Enter();
        Give("Q202", "ci_gear", "ci_spring");
        // Marks the step in the journal alone, so the progress flag and the percentage lag behind.
        // Using the two items must still bring them up to date.
        Journal.Instance.SetQuestDoneByID("Q202");

        ClickAll("PumpSlot", "PumpSlot");

        Assert.Equal((true, 1), (Progress.Loc02.Q202Done, Profiles.GetActiveProfileName()!.percents));
    }

    [Fact]
    public void An_opening_that_outlives_its_scene_gives_its_step_for_the_return()
    {
        // Fills the empty item lists in the quest data with the key, so the opening step has
        // something to give. It must happen before Enter loads the data.
        Texts["Data/Quests"] = Texts["Data/Quests"].Replace("items=\"\"", "items=\"ci_key\"");
        Enter(stay: 0.5f);

        Game.LoadMainMenu();
        Robot.Wait(1);
        Assert.True(Held("ci_key").takenStatus && Profiles.HasKey(Scene));

        QuitAndComeBack();
        Assert.Equal(["ci_key"], Shown(Strip.Node));
    }

    [Fact]
    public void A_step_taken_before_a_quit_cut_the_opening_short_keeps_its_windows()
    {
        Enter(stay: 0);
        Robot.Click("Pump");
        // Shows that the game was left before the opening was recorded, so the return plays it
        // again over a step already taken.
        Assert.False(Profiles.HasKey(Scene));

        QuitAndComeBack();

        Assert.Equal(["ci_gear", "ci_spring"], Shown(Strip.Node).Order());
    }

    [Fact]
    public void What_an_earlier_location_left_in_the_hand_gets_no_window()
    {
        Enter();
        (Held("ci_key").takenStatus, Held("ci_key").location) = (true, "Loc01");

        // The key now counts as held but belongs to Loc01, so the return to this yard must not
        // make a window for it.
        QuitAndComeBack();

        Assert.Empty(Shown(Strip.Node));
    }

    [Fact]
    public void The_start_is_stamped_with_the_running_time_and_only_once()
    {
        StoreProfiles(At(Scene));
        // Three seconds pass before the yard is first loaded, which makes the expected start time
        // 3 and not 0.
        Start().Wait(3);
        List<GameEventBase> events = [];
        Game.OnGameEventCommited += (_, e) => events.Add(e);

        LoadYard();
        LoadYard();

        Assert.IsType<GE_LevelStart>(Assert.Single(events));
        Assert.Equal(3, Progress.Loc02.StartTime);
    }

    [Fact]
    public void A_profile_older_than_a_location_gets_its_steps_and_items_and_keeps_its_own()
    {
        Enter();
        Give("Q202", "ci_gear");
        // Removing a step and an item makes the profile look like one saved before they existed;
        // the return has to add them without touching the gear.
        Journal.Instance.GetQuestList().RemoveAll(step => step.id == "Q203");
        Inventory.Instance.GetItemList().RemoveAll(item => item.itemName == "ci_key");
        QuitAndComeBack();

        Give("Q203", "ci_key");
        // The spring is left out because its step shows a window for it although it was never
        // taken.
        Assert.Equal(["ci_gear", "ci_key"], Shown(Strip.Node).Except(["ci_spring"]).Order());
        Assert.True(Held("ci_gear").collected);
    }
}

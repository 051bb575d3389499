/*
 * Checks the developer cheats, which are reached by Shift with a function key or by buttons on a
 * panel, and which work only when the game is launched with cheats on. Chord and UsePanel are the
 * two ways in, and the tests compare their effects in the menu and in location one. A faulty
 * catalogue must be put in place before Launch.
 */
namespace Brambleworks.Game.Tests.Services;

public sealed class CheatTests : ServicesTest
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_key_cheats_only_with_shift_and_while_the_cheats_are_on(bool on, bool shift, bool cheats)
    {
        Launch(on);
        Menus.PassTitle(robot);
        Chord(Key.F1, shift);
        Assert.Equal(cheats, IsShown("LevelsPanel"));

        robot.Relaunch();
        walk.Enter();
        robot.Wait(1);
        // The buttons depend on the cheats being on and not on Shift.
        Assert.Equal((on, on), (IsShown("developerButton"), IsShown("nextLevelButton")));
    }

    [Theory]
    [InlineData("F1", "false", 4, null)]
    [InlineData("F1", "true", 3, "needs 4 entries")]
    [InlineData("40", "true", 4, "There is no key \"40\"")]
    public void An_entry_that_is_off_or_a_faulty_catalogue_gives_no_cheat(string key, string active, int entries, string? error)
    {
        // Each faulty row has a single defect: three entries where four are needed, or a key that
        // does not exist. The first row is well formed but switched off, so it logs no error.
        var entry = $"""<cheat id="any" button_key="{key}" active="{active}" />""";
        CheatCatalogue = $"<cheats>{string.Concat(Enumerable.Repeat(entry, entries))}</cheats>";
        Launch(cheats: true);
        if (error is not null)
            robot.ExpectError(error);
        Menus.PassTitle(robot);
        Chord(Key.F1);
        Assert.False(IsShown("LevelsPanel"));
    }

    [Theory]
    [InlineData(Key.F2, "Hint Manager not exist EX: ")]
    [InlineData(Key.F3, "MG not exist. EX: ")]
    [InlineData(Key.F4, "Use in locations: ")]
    public void A_locations_cheat_in_the_menu_is_logged_and_changes_nothing(Key key, string error)
    {
        Launch(cheats: true);
        robot.ExpectError(error);
        Menus.PassTitle(robot);
        Chord(key);
        // Leaves time for a change of scene, so that still being in the menu means something.
        robot.Wait(3);
        Assert.Single(robot.Logged, line => line.StartsWith(error, StringComparison.Ordinal));
        Assert.Equal((SceneNames.MainMenu, "Loc01"), (robot.Scene, ProfileManager.Instance.GetScene()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_keys_and_the_panel_hint_fill_the_timer_and_end_the_location(bool byKeys)
    {
        Launch(cheats: true);
        PlayPastTutorial();
        Cheat(Key.F2, "cheatHintButton");
        Assert.NotNull(Hinted);

        var puzzle = OpenPuzzle();
        Cheat(Key.F3, "cheatFillButton");
        // With the timer filled, a second is enough for the skip button, which otherwise has to be
        // waited for.
        robot.Wait(1);
        robot.Click("skipButton");
        Assert.True(puzzle.IsFinished);

        Cheat(Key.F4, "cheatNextLevelButton");
        robot.WaitUntil(() => walk.IsOver);

        void Cheat(Key key, string button)
        {
            if (byKeys)
                Chord(key);
            else
                UsePanel(button);
        }
    }

    [Fact]
    public void The_panel_takes_the_hinted_item_and_the_huds_button_ends_the_location()
    {
        Launch(cheats: true);
        PlayPastTutorial();
        // The stick lies in area B while the player stands in A, so the cheat collects it from
        // afar.
        UsePanel("cheatCollectButton");
        Assert.True(Inventory.Instance.Item("ci_stick").collected);

        robot.Click("nextLevelButton");
        robot.WaitUntil(() => walk.IsOver);
    }

    void UsePanel(string button)
    {
        robot.Click("developerButton");
        robot.Click(button);
        // The second click undoes the first, so UsePanel can be called again from the same state.
        robot.Click("developerButton");
    }

    /// <summary>Both keys go down in one frame.</summary>
    void Chord(Key key, bool shift = true)
    {
        robot.World.Input.ReportKey(Key.LeftShift, down: shift);
        robot.Press(key);
        // Shift is let go so that later presses in the test do not count as cheats.
        robot.World.Input.ReportKey(Key.LeftShift, down: false);
        robot.Frames();
    }
}

/*
 * Plays the location's puzzle boards through a robot and checks what they leave behind in
 * progress, journal, counts and music. The base class opens a board and finishes it by solving or
 * skipping, using the Solvers table handed to it; some tests call a solver directly to control
 * what happens around the last move. Counts is read as a pair, solved then skipped. Tests set
 * progress or journal entries before Open when a board's starting stage depends on them.
 */
using static Brambleworks.Game.MiniGames.Loc01MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 1's five boards, played with the pointer.</summary>
public sealed class Loc01PuzzleTests() : PuzzleTest("Loc01", Solvers)
{
    /// <summary>
    /// Keyed by the board numbers of the manager, so theories can pass a number and find the
    /// matching solution.
    /// </summary>
    static readonly Dictionary<int, Action<Robot>> Solvers = new()
    {
        [Switchboard] = Loc01Solvers.Switchboard,
        [Mirror] = Loc01Solvers.Mirror,
        [Telescope] = Loc01Solvers.Telescope,
        [Loc01MGManager.Monitor] = Loc01Solvers.Monitor,
        [Computer] = Loc01Solvers.Computer,
    };

    /// <summary>
    /// The mirror is left out because it stays open after its solution to show a code; it has tests
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData(Switchboard, false)]
    [InlineData(Switchboard, true)]
    [InlineData(Telescope, false)]
    [InlineData(Telescope, true)]
    [InlineData(Loc01MGManager.Monitor, false)]
    [InlineData(Loc01MGManager.Monitor, true)]
    [InlineData(Computer, false)]
    [InlineData(Computer, true)]
    public void A_finished_board_counts_once_closes_itself_and_gives_the_music_back(int number, bool skip)
    {
        // A track set by the test itself, so that its return cannot be mistaken for a default.
        SoundManager.Instance.ChangeBackgroundMusic("hidden_panels_background");
        Open(number);
        Assert.StartsWith("loc01_mg0", SoundManager.Instance.backgroundMusic);

        Finish(number, skip);
        // Effects are checked before the wait, so they must be in place before the board has
        // closed itself.
        AssertEffects(number);
        robot.WaitUntil(() => Screen is null, patience: 3);

        Assert.Equal(skip ? (0, 1) : (1, 0), Counts);
        Assert.Equal("hidden_panels_background", SoundManager.Instance.backgroundMusic);
        // Loading a finished board again must show nothing, even after a second.
        MiniGameManager.Instance.LoadMG(number);
        robot.Wait(1);
        Assert.Null(Screen);
    }

    [Fact]
    public void The_skip_button_looks_asleep_until_it_wakes_and_a_press_before_then_says_so()
    {
        Open(Switchboard);
        var skip = robot.See("skipButton");
        var rest = skip.Position;
        // Asleep means dimmed and tinted; the button is on screen all the same.
        Assert.True(skip.Opacity < 1 && skip.Tint != Colour.White);

        var shaken = false;
        // The shake is over by the time the test looks again, so the position is compared at each
        // step while it runs.
        robot.Stepped += () => shaken |= skip.Position != rest;
        robot.Click(skip);
        // A second press straight after the first must not shift the place to which the button
        // returns.
        robot.Click(skip);
        robot.Wait(1);
        Assert.True(shaken);
        Assert.Equal((rest, (0, 0)), (skip.Position, Counts));
        Assert.NotNull(Screen);

        // With the second already waited, this passes the minute that the button sleeps.
        robot.Wait(60);
        Assert.Equal((1f, Colour.White), (skip.Opacity, skip.Tint));
        robot.Click(skip);
        robot.WaitUntil(() => Screen is null, patience: 3);
        Assert.Equal((0, 1), Counts);
    }

    [Theory]
    [InlineData(Loc01MGManager.Monitor)]
    [InlineData(Computer)]
    public void Closing_straight_after_the_solving_move_loses_nothing(int number)
    {
        Open(number);
        var manager = MiniGameManager.Instance;
        // Closes the board at the earliest moment after completion is announced. Whatever the win
        // changes must not depend on the board living longer.
        GameManager.Instance.OnMiniGameComplete += _ => manager.After(0, manager.DestroyActiveMG);

        Solvers[number](robot);

        Assert.Null(Screen);
        AssertEffects(number);
        Assert.Equal((1, 0), Counts);
    }

    [Fact]
    public void A_board_that_is_loaded_over_another_keeps_its_skip_and_gives_the_areas_music_back()
    {
        // Noted before the first board opens. The second board loads while the telescope's music
        // plays, so going back merely to the previous track would fail.
        var ambience = SoundManager.Instance.backgroundMusic;
        var first = Open(Telescope);

        Open(Computer);
        Assert.False(first.IsAlive);
        // The first board's removal must not clear the flag that a mini-game is open.
        Assert.True(GameManager.Instance.mgStatus);
        Finish(Computer, skip: true);
        robot.WaitUntil(() => Screen is null, patience: 3);

        AssertEffects(Computer);
        Assert.Equal(ambience, SoundManager.Instance.backgroundMusic);
    }

    [Fact]
    public void A_finished_board_reports_how_long_it_was_open()
    {
        List<GE_MiniGameComplete> reports = [];
        // The event carries several kinds of report, so only those of a finished mini-game are
        // collected.
        GameManager.Instance.OnGameEventCommited += (_, e) => reports.AddRange(new[] { e }.OfType<GE_MiniGameComplete>());
        Open(Computer);

        Finish(Computer, skip: true);

        // A skip can come only after the button's minute of sleep, which sets the lower bound.
        Assert.InRange(Assert.Single(reports).MiniGameCompleteTime, 60, 62);
    }

    [Fact]
    public void The_switchboard_is_one_unbroken_wire_of_97_pieces_with_its_junctions_in_place()
    {
        var board = Open(Switchboard);
        var tiles = board.Require<L1MG1Manager>().buttons;
        // Battery and lamp are included, so the ends of the wire are checked like its middle: 99
        // cells in all.
        Node[] course = [board.Find("battery")!, .. tiles.Select(tile => tile.Node), board.Find("lamp")!];

        Assert.Equal(Enumerable.Range(1, 97).Select(number => $"{number}"), tiles.Select(tile => tile.Name));
        // No two cells share a place, so the wire never crosses itself.
        Assert.Equal(course.Length, course.DistinctBy(cell => cell.Position).Count());
        // Neighbours are exactly one cell width apart; a diagonal step or a gap would be longer.
        Assert.All(course.Zip(course.Skip(1)), pair =>
            Assert.Equal(pair.First.Frame.Width, Vector2.Distance(pair.First.Position, pair.Second.Position)));
        var junctions = tiles.OfType<L1MG1SpecialButton>().Select(tile => tile.Name);
        Assert.Equal("9 21 36 40 49 61 69 71 76 79 92", string.Join(' ', junctions));
    }

    [Fact]
    public void A_lit_tile_stays_put_even_under_a_quick_second_click()
    {
        var tile = Open(Switchboard).Require<L1MG1Manager>().buttons[0];
        // The aim is taken once and the taps follow without a pause. One that still counted after
        // the tile lit would turn it away from its right angle.
        var point = robot.Aim(tile.Node);

        for (var click = 0; click < 3; click++)
            robot.TapAt(point);
        robot.Wait(1);

        Assert.True(tile.Dial.IsRight);
        Assert.Equal(("wire2_green", 0), (tile.Node.Require<Image>().Sprite!.Id, tile.Node.Rotation));
    }

    [Fact]
    public void The_mirror_is_out_of_reach_until_its_card_is_dropped_in()
    {
        // The step and its card must be in the journal and the inventory before the card can be
        // dragged from the strip.
        Journal.Instance.SetQuestInvStatus("Q116");
        Journal.Instance.AddNewQuestByID("Q116");
        Inventory.Instance.TakeCollectable("ci_key_card");
        Open(Mirror);
        // Longer than the skip button's sleep, which shows that it is hidden here and not just
        // dimmed.
        robot.Wait(61);
        Assert.All(["redButton", "skipButton", "codeGO"], name => Assert.Null(robot.FindShown(name)));

        var card = InventoryListManager.Instance.GetInventoryWindowByItemName("ci_key_card")!.questItem;
        robot.Drag(card, robot.See("Q116_CardSlot"));
        robot.See("skipButton");
        Loc01Solvers.Mirror(robot);

        robot.Wait(3);
        robot.See("codeGO");
        Assert.Equal(MirrorStage.Wait, Progress.Loc01.mg02Status);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_solved_mirror_keeps_showing_its_code_until_the_computer_has_it(bool skip)
    {
        // Starts past the card slot, as if the card had been dropped in.
        Progress.Loc01.mg02Status = MirrorStage.Open;
        Open(Mirror);
        Finish(Mirror, skip);
        robot.Wait(5);
        // The solved mirror does not close itself, so the player's own button is used.
        robot.Click("closeButton");

        Open(Mirror);
        robot.See("codeGO");
        Assert.All(["redButton", "skipButton", "Q116_CardSlot"], name => Assert.Null(robot.FindShown(name)));
        // Opening the solved mirror again adds nothing to the counts.
        Assert.Equal(skip ? (0, 1) : (1, 0), Counts);
        // This flag is set by finishing the computer, not by solving the mirror.
        Assert.False(Progress.Loc01.mg02Done);
    }

    [Fact]
    public void The_mirror_is_solved_at_any_shared_angle_and_its_numbers_stay_upright()
    {
        Progress.Loc01.mg02Status = MirrorStage.Open;
        Open(Mirror);

        // One red, two yellow and two green presses leave green one short; the third green press
        // brings all three to a shared angle.
        foreach (var colour in "red yellow yellow green green".Split(' '))
            robot.Click($"{colour}Button");
        Assert.Equal(MirrorStage.Open, Progress.Loc01.mg02Status);
        // M12 is zero only without rotation or skew, so the number stands upright although its
        // ring has turned.
        Assert.Equal(0, robot.See("numberGreen1").WorldMatrix.M12, 0.001f);

        robot.Click("greenButton");
        Assert.Equal(MirrorStage.Wait, Progress.Loc01.mg02Status);
    }

    [Fact]
    public void A_lens_that_is_turned_past_right_no_longer_counts_and_none_turns_after_the_win()
    {
        var lenses = Open(Telescope).Require<L1MG3Manager>().Lenses.ToList();
        Assert.Equal(22, lenses.Count);
        Assert.All(lenses, lens => Assert.InRange(lens.Dial.Position, 3, 5));

        foreach (var lens in lenses)
        {
            // The first lens is left at 1 and the other 21 at 0, so a single wrong lens must hold
            // back the win.
            while (lens.Dial.Position != (lens == lenses[0] ? 1 : 0))
                robot.Click(lens.Node);
        }
        Assert.False(Progress.Loc01.mg03Done);

        Loc01Solvers.Telescope(robot);
        // Called directly, past any check on the pointer, so the lens itself must refuse to turn.
        lenses[0].RotateObject();
        Assert.True(Progress.Loc01.mg03Done && lenses[0].Dial.IsRight);
    }

    /// <summary>A "!" is a press on the lamp.</summary>
    [Theory]
    [InlineData("6192", "6 1 9 2", null)]
    [InlineData("19850", "", "loc01_mg05_error")]
    [InlineData("111119", "9", null)]
    [InlineData("985!", "", "loc01_mg05_wrong")]
    [InlineData("985!0", "0", null)]
    [InlineData("11111!", "", "loc01_mg05_wrong")]
    public void The_computer_shows_the_digits_or_one_complaint(string presses, string digits, string? complaint)
    {
        var computer = Open(Computer).Require<L1MG5Manager>();

        // A fifth digit clears the four before it and brings up the error, as in 19850; the next
        // digit starts afresh, so 111119 leaves 9. The lamp with three digits entered complains of
        // a wrong code instead.
        foreach (var press in presses)
            robot.Click(press == '!' ? "redButton" : press.ToString());

        Assert.Equal(digits, computer.codeText.Text);
        // SingleOrDefault throws if both texts are live, so this also checks that one complaint
        // replaces the other.
        Assert.Equal(complaint, new[] { computer.errorText, computer.wrongCodeText }.SingleOrDefault(text => text.IsLive)?.Name);
        Assert.False(computer.IsFinished);
    }

    /// <summary>
    /// Each line compares "is this the board" with "has its effect happened", so it fails both when
    /// the board's own effect is missing and when another board's full effect has appeared. It
    /// relies on a profile in which no other board was finished.
    /// </summary>
    static void AssertEffects(int number)
    {
        var journal = Journal.Instance;
        Assert.True(Progress.Loc01.IsMiniGameDone(number));
        Assert.Equal(number == Switchboard, journal.GetQuestDoneStatusByID("Q106") && journal.GetQuestTakenStatusByID("Q102"));
        Assert.Equal(number == Telescope, journal.GetQuestTakenStatusByID("Q103") && journal.GetQuestTakenStatusByID("Q104"));
        Assert.Equal(number == Computer, Progress.Loc01.Q115Done && Progress.Loc01.mg02Done);
    }
}

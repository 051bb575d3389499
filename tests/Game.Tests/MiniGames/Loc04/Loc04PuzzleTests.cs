/*
 * Plays the boards through Robot's clicks and taps and compares what they show with their rules,
 * their sounds and the location's progress. A test calls Enter, then Open with a board's number,
 * and works on the typed board it gets back. Played and Robot.Logged keep growing during a test,
 * so some checks first note how many sounds there were. Board numbers and closing delays come from
 * Loc04MGManager, and whole solutions from Loc04Solvers.
 */
using static Brambleworks.Game.MiniGames.Loc04MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 4's five boards, played with the pointer on the bench.</summary>
public sealed class Loc04PuzzleTests : Loc04PuzzleTest
{
    /// <summary>
    /// Keyed by board number because a theory's inline data can hold constants but no delegates.
    /// </summary>
    static readonly Dictionary<int, Action<Robot>> Solvers = new()
    {
        [Lighthouse] = Loc04Solvers.Lighthouse,
        [Floor] = Loc04Solvers.Floor,
        [SignalPanel] = Loc04Solvers.SignalPanel,
        [Navigation] = Loc04Solvers.Navigation,
        [Case] = Loc04Solvers.Case,
    };

    [Theory]
    [InlineData(Lighthouse, false, LighthouseCloseDelay)]
    [InlineData(Lighthouse, true, LighthouseCloseDelay)]
    [InlineData(Floor, false, FloorCloseDelay)]
    [InlineData(Floor, true, FloorCloseDelay)]
    [InlineData(SignalPanel, false, 0)]
    [InlineData(SignalPanel, true, 0)]
    [InlineData(Navigation, false, 0)]
    [InlineData(Navigation, true, 0)]
    [InlineData(Case, false, CaseCloseDelay)]
    [InlineData(Case, true, CaseCloseDelay)]
    public void A_finished_board_counts_once_changes_the_location_once_and_closes_after_its_delay(int number, bool skip, float delay)
    {
        Enter();
        var puzzle = Open<MiniGameBase>(number);
        var (reports, finishedAt) = (0, 0.0);
        // The handler adds to the count and overwrites the time, so a second report would show in
        // both.
        Game.OnMiniGameComplete += _ => (reports, finishedAt) = (reports + 1, Robot.World.Clock.Time);

        if (skip)
            SkipByHand();
        else
            Solvers[number](Robot);
        // The board is already finished here, by play or by skip. Neither call may add to the
        // counts, the reports or the outcome.
        puzzle.Win();
        puzzle.Skip();
        Robot.WaitUntil(() => ClosedAt is not null, patience: delay + 0.1f);

        // ClosedAt is noted by a component at the end of a frame, hence the 0.05 seconds of leeway
        // either way. With a delay of 0 the board must close practically at once.
        Assert.InRange(ClosedAt!.Value - finishedAt, delay - 0.05, delay + 0.05);
        // Counts holds wins first and skips second: a solved board gives (1, 0), a skipped one (0,
        // 1). The location changes once in both cases.
        Assert.Equal((skip ? (0, 1) : (1, 0), 1, 1), (Counts, reports, Outcomes[number]));
        Assert.True(Progress.Loc04.IsMiniGameDone(number));
        // Loading a board that is already done must leave the screen empty.
        MiniGameManager.Instance.LoadMG(number);
        Robot.Wait(0.5f);
        Assert.Null(Screen);
    }

    [Fact]
    public void A_key_swings_the_glass_of_its_ring_upright_to_the_next_cells_and_a_press_during_the_turn_is_lost()
    {
        Enter();
        var lamp = Open<Loc04MG01>(Lighthouse);
        // Each piece's offset from the middle of its cell is kept in the order of the icons list,
        // since icon.number changes as the piece moves.
        var offsets = lamp.icons.Select(icon => icon.Node.Position - OnBoard(lamp, lamp.cells[icon.number - 1])).ToList();
        // The expected reading has ring 2 turned and nothing else, so a press on ring 1 that got
        // through would show.
        var turned = new LighthouseRings(lamp.rules.Reading);
        turned.Turn(2);
        var clicks = Played.Count;

        Robot.TapAt(Robot.Aim(lamp.buttons[1].Node));
        // Half a turn in, the lamp is still moving, so the next tap lands while interactable is
        // false.
        Robot.Wait(Loc04MG01.TurnSeconds / 2);
        Assert.False(lamp.interactable);
        Robot.TapAt(Robot.Aim(lamp.buttons[0].Node));
        Robot.Wait(0.5f);

        Assert.Equal((turned.Reading, true), (lamp.rules.Reading, lamp.interactable));
        Assert.Equal(["loc04_mg01_click"], Played.Skip(clicks).Select(clip => clip.Name));
        // The index finds the offset a piece started with, while its number now names the cell it
        // has reached. Glass from cell 3, for example, ends in cell 10 under ring 2. Name, colour,
        // position and number must agree, and a rotation of 0 shows that the glass did not tilt
        // with the ring.
        foreach (var (start, icon) in lamp.icons.Index())
        {
            Assert.Equal($"{icon.number}", icon.Name);
            Assert.Equal(turned.Reading[icon.number - 1], icon.color[0]);
            Assert.Equal(0, icon.Node.Rotation);
            Assert.InRange(Vector2.Distance(OnBoard(lamp, lamp.cells[icon.number - 1]) + offsets[start], icon.Node.Position), 0, 0.01f);
        }
    }

    [Fact]
    public void A_ring_of_another_name_turns_nothing_and_still_holds_the_keys_for_a_turn()
    {
        Enter();
        var lamp = Open<Loc04MG01>(Lighthouse);
        var reading = lamp.rules.Reading;

        // No ring answers to this name, yet the press still locks the keys. That is why the valid
        // press on Circle1 a moment later changes nothing, and the keys are free again after the
        // wait.
        lamp.Press("Circle5");
        Robot.Frames();
        lamp.Press("Circle1");
        Robot.Wait(0.5f);

        Assert.Equal((reading, true), (lamp.rules.Reading, lamp.interactable));
    }

    /// <summary>Each card is shown as its board opens, and the question key brings it up afresh.</summary>
    [Theory]
    [InlineData(Lighthouse)]
    [InlineData(SignalPanel)]
    public void The_card_of_the_target_shows_as_the_board_opens_and_again_on_the_question_key(int number)
    {
        Enter();
        Open<MiniGameBase>(number);
        var card = Robot.See("hintCard");
        Assert.Equal((true, 1f), (card.IsShown, card.Opacity));

        Robot.Click("hint");
        // Right after the click the card is less than fully opaque, which proves that its fade
        // began again instead of the card just staying up.
        Assert.InRange(card.Opacity, 0, 0.99f);
        Robot.Wait(0.5f);

        Assert.Equal((true, 1f), (card.IsShown, card.Opacity));
    }

    [Fact]
    public void Once_the_glass_is_set_no_key_turns_a_ring_and_the_win_counts_once()
    {
        Enter();
        var lamp = Open<Loc04MG01>(Lighthouse);
        var reports = 0;
        Game.OnMiniGameComplete += _ => reports++;
        Loc04Solvers.Lighthouse(Robot);
        // Lets the last turn run out, so that the presses below are refused because the lamp is
        // set and not because it is still turning.
        Robot.Wait(Loc04MG01.TurnSeconds);

        // Both ways in are tried: the lamp's own Press with a ring's name, and the button's Press,
        // which needs no pointer.
        lamp.Press("Circle1");
        lamp.buttons[2].Press();
        Robot.Wait(Loc04MG01.TurnSeconds);

        Assert.Equal((LighthouseRings.Target, 1, (1, 0)), (lamp.rules.Reading, reports, Counts));
        Assert.False(Robot.CanClick(lamp.buttons[0].Node));
    }

    [Fact]
    public void The_floor_starts_with_an_even_number_of_each_group_laid_and_a_press_lays_a_board_and_its_partner()
    {
        Enter();
        var floor = Open<Loc04MG02>(Floor);
        // Boards 1, 5, 8 and 10 are laid: 1 and 10 in one group, 5 and 8 in the other, so two in
        // each.
        Assert.Equal("#...#..#.#", Boards(floor));

        Robot.Click("2");
        Robot.Wait(0.5f);

        // Board 2 has board 7 for its partner, and both were unlaid, so both are laid now.
        Assert.Equal("##..#.##.#", Boards(floor));
        Assert.All(floor.Switches, board =>
            Assert.Equal((board.IsOn, !board.IsOn), (board.Node.Find("lit")!.IsShown, board.Node.Find("unlit")!.IsShown)));
        Assert.Equal(1, Played.Count(clip => clip.Name == "loc04_mg02_click"));
    }

    [Fact]
    public void A_press_on_the_socket_clicks_and_moves_nothing_and_a_lamp_at_the_far_end_moves_into_it()
    {
        Enter();
        var panel = Open<Loc04MG03>(SignalPanel);
        var (socket, far) = (panel.currentEmpty, panel.buttons[^1]);
        Assert.Equal((4, LampRow.Red), (socket.Place, far.color));

        Robot.Click(socket.Node);
        Assert.Equal((socket, 1), (panel.currentEmpty, Played.Count(clip => clip.Name == "loc04_mg03_click")));
        Robot.Click(far.Node);

        // The lamps stay where they are and swap colours: the far one becomes the socket and the
        // old socket turns red. The sprites have to follow.
        Assert.Equal((far, LampRow.Red), (panel.currentEmpty, socket.color));
        Assert.Equal(["Button(Red)", "Button(Empty)"], new[] { socket, far }.Select(lamp => lamp.Node.Require<Image>().Sprite!.Id));
        Assert.Equal(2, Played.Count(clip => clip.Name == "loc04_mg03_click"));
    }

    /// <summary>
    /// Keys are "u" or "d" and a drum's number, each a press on the drum's key above or below it; the drums start on
    /// 0 0 0 0.
    /// </summary>
    [Theory]
    [InlineData("d1 d1 d1 u2 u2 u2 d3 d3 d4", "7389", true)]
    [InlineData("u1 u1 u1 u1 u1 u1 u1 u2 u2 u2 u3 u3 u3 u3 u3 u3 u3 u3 d4", "7389", true)]
    [InlineData("d1 d1 d1 u2 u2 u2 d3 d3", "7380", false)]
    [InlineData("d1 d1 d1 u2 u2 u2 d3 d4 d4", "7398", false)]
    [InlineData("d1 d1 d1 d1 d1 d1 d1 d1 d1 d1", "0000", false)]
    public void The_trunk_opens_as_its_drums_read_the_timetables_number_by_any_way_round(string keys, string reading, bool opened)
    {
        Enter();
        var trunk = Open<Loc04MG06>(Case);

        // "u1" becomes a click on "Up 1" and "d3" one on "Down 3". A drum wraps round, so three
        // presses down take it from 0 through 9 and 8 to 7.
        foreach (var key in keys.Split(' '))
            Robot.Click($"{(key[0] == 'u' ? "Up" : "Down")} {key[1]}");

        Assert.Equal((reading, opened), (trunk.Reading, trunk.IsFinished));
        // The trunk's reading and the number that each drum gives for itself must agree.
        Assert.Equal(reading, string.Concat(trunk.Columns.Select(drum => ((Loc04MG06Colomn)drum).GetCurrentNumber())));
        Assert.Equal(keys.Split(' ').Length, Played.Count(clip => clip.Name == "loc04_mg06_click"));
        Assert.Equal(opened, Played.Any(clip => clip.Name == "loc04_mg06_win"));
    }

    [Fact]
    public void The_trunk_opens_to_the_lock_sounds_and_takes_no_press_once_open_and_one_closed_by_hand_starts_again()
    {
        Enter();
        Open<Loc04MG06>(Case);
        Assert.Equal("loc04_mg05_ambient", SoundManager.Instance.backgroundMusic);
        Assert.Contains(Played, clip => clip.Name == "loc04_mg05_click_on");
        Robot.Click("Up 1");
        Robot.Click("closeButton");
        Robot.Wait(0.5f);
        Assert.False(Progress.Loc04.mg06Done);

        var trunk = Open<Loc04MG06>(Case);
        // The turn made before closing is gone: an unfinished trunk keeps nothing for its next
        // opening.
        Assert.Equal("0000", trunk.Reading);
        Loc04Solvers.Case(Robot);
        Assert.All(Enumerable.Range(1, 4), drum =>
        {
            Assert.False(Robot.CanClick(Robot.See($"Up {drum}")));
            Assert.False(Robot.CanClick(Robot.See($"Down {drum}")));
        });
        // Calls the trunk directly, past the keys that can no longer be clicked, to show that an
        // open trunk ignores the step itself.
        trunk.Step(0, 1);

        Assert.Equal((Loc04Solvers.CaseCode, true), (trunk.Reading, Progress.Loc04.mg06Done));
    }

    [Fact]
    public void Each_board_but_the_chart_opens_with_a_word_and_a_number_without_a_board_opens_nothing()
    {
        Enter();
        foreach (var number in new[] { Lighthouse, Floor, SignalPanel, Navigation, Case })
        {
            Open<MiniGameBase>(number);
            // Takes the board away without finishing it, so that the next one can open.
            MiniGameManager.Instance.DestroyActiveMG();
        }
        foreach (var number in new[] { 0, 5, 7 })
            MiniGameManager.Instance.LoadMG(number);
        Robot.Wait(0.5f);

        Assert.Null(Screen);
        // The chart, board 4, writes no such line, so four lines stand for five openings.
        Assert.Equal(["MG 01 Load", "MG 02 Load", "MG 03 Load", "MG 06 Load"], Robot.Logged.Where(line => line.StartsWith("MG ", StringComparison.Ordinal)));
        Assert.Equal(3, Robot.Logged.Count(line => line == "Wrong MG Number"));
    }

    /// <summary>Where a cell lies among the glass.</summary>
    static Vector2 OnBoard(Loc04MG01 lamp, Node cell) => lamp.icons[0].Node.Parent!.ToLocal(cell.WorldPosition);

    /// <summary>
    /// Draws the floor as text, one character a board from board 1 on, with "#" for a laid board.
    /// </summary>
    static string Boards(Loc04MG02 floor) => string.Concat(floor.Rules.States.Select(laid => laid ? '#' : '.'));
}

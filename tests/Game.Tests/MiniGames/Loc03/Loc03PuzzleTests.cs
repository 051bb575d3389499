/*
 * Drives the location's boards with a robot's pointer, then checks the board itself, the recorded
 * progress, the inventory, the journal and the camera. The tests with a body call Enter to start
 * the bench and then Open, which hands back the board that is now on screen. Ready-made solvers
 * play a board to its end where the play is not what is being tested. Many checks turn on time: a
 * board is finished at once but closes a second or two later, and several tests act inside that
 * gap.
 */
using static Brambleworks.Game.MiniGames.Loc03MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 3's five boards, played with the pointer on the bench.</summary>
public sealed class Loc03PuzzleTests : Loc03PuzzleTest
{
    /// <summary>
    /// Attribute arguments must be constants, so a theory passes the board's number and finds the
    /// solver under it here.
    /// </summary>
    static readonly Dictionary<int, Action<Robot>> Solvers = new()
    {
        [DoorCode] = Loc03Solvers.DoorCode,
        [CabinJigsaw] = Loc03Solvers.CabinJigsaw,
        [CapsuleBoard] = Loc03Solvers.CapsuleBoard,
        [WeatherStation] = Loc03Solvers.WeatherStation,
        [ControlPanel] = Loc03Solvers.ControlPanel,
    };

    /// <summary>
    /// The weather station has no row here because its close depends on handing over the key and
    /// comes after about one second, not two. The tests of the key further down cover it.
    /// </summary>
    [Theory]
    [InlineData(DoorCode, false)]
    [InlineData(DoorCode, true)]
    [InlineData(CabinJigsaw, false)]
    [InlineData(CabinJigsaw, true)]
    [InlineData(CapsuleBoard, false)]
    [InlineData(CapsuleBoard, true)]
    [InlineData(ControlPanel, false)]
    [InlineData(ControlPanel, true)]
    public void A_finished_board_counts_once_changes_the_location_once_and_closes_two_seconds_later(int number, bool skip) =>
        FinishesOnce(number, skip, Solvers[number], 2);

    /// <summary>A "!" is a press on the lamp, which is the check key.</summary>
    [Theory]
    [InlineData("094", "0 9 4", 0, false)]
    [InlineData("0942", "0 9 4 2", 0, true)]
    [InlineData("12345", "", 1, false)]
    [InlineData("12345094", "0 9 4", 1, false)]
    [InlineData("09!", "", 1, false)]
    [InlineData("1234!0942", "0 9 4 2", 1, true)]
    public void The_pad_opens_as_the_last_digit_of_its_code_goes_in(string presses, string shown, int errors, bool opened)
    {
        Enter();
        var pad = Open<Loc03MG01>(DoorCode);

        // A digit is also the name of its button. In "12345" the fifth digit is not kept: the
        // display is empty after it and one error has sounded, so in "12345094" the last three
        // digits begin a new code and show "0 9 4". A check on too short a code, as in "09!",
        // clears it in the same way.
        foreach (var press in presses)
            Robot.Click(press == '!' ? "checkButton" : $"{press}");

        // Errors are counted by the clips that were played, so a wrong code must be heard once,
        // not merely wiped from the display.
        Assert.Equal((shown, errors, opened), (pad.codeText.Text, Played.Count(clip => clip.Name.EndsWith("_error", StringComparison.Ordinal)), pad.IsFinished));
        // A board that never finished has no entry in Outcomes, which reads as zero here.
        Assert.Equal(opened ? 1 : 0, Outcomes.GetValueOrDefault(DoorCode));
    }

    [Fact]
    public void The_opened_pad_shows_a_green_lamp_that_takes_no_click_and_the_camera_goes_through_the_door_as_it_closes()
    {
        Enter();
        var pad = Open<Loc03MG01>(DoorCode);
        Loc03Solvers.DoorCode(Robot);

        Assert.Equal("green", pad.checkButton.Node.Require<Image>().Sprite!.Id);
        Assert.False(Robot.CanClick(pad.checkButton.Node));
        // The lamp takes no click by now, so the check is called directly. The code must still
        // stand on the display afterwards, since a second check that wiped it would show during
        // the two seconds before the close.
        pad.CheckCode();
        Assert.Equal("0 9 4 2", pad.codeText.Text);
        // The camera is still in the first area while the finished pad is open. It moves only with
        // the pad's own close, which the next wait lets happen.
        Assert.Equal("AreaA", LocSmoothCamera2D.Instance.currentArea);
        Robot.WaitUntil(() => Screen is null, patience: 2);
        Robot.Wait(1);
        Assert.Equal(("AreaB", Areas.B), (LocSmoothCamera2D.Instance.currentArea, Progress.Loc03.CameraArea));
    }

    [Fact]
    public void A_pad_closed_by_hand_before_its_own_close_leaves_the_camera_where_it_is()
    {
        Enter();
        Open<Loc03MG01>(DoorCode);
        Loc03Solvers.DoorCode(Robot);
        Robot.Click("closeButton");
        // Three seconds outlast the two after which the pad would have closed itself, so a close
        // left pending would have moved the camera by now.
        Robot.Wait(3);

        Assert.Equal((true, 1, "AreaA"), (Progress.Loc03.mg01Done, Outcomes[DoorCode], LocSmoothCamera2D.Instance.currentArea));
    }

    /// <summary>
    /// The controller's cursor lets go of the first piece this far from its outline's middle, across and up, in the
    /// board's units.
    /// </summary>
    [Theory]
    [InlineData(29.9f, 0, true)]
    [InlineData(-29.9f, 29.9f, true)]
    [InlineData(30.1f, 0, false)]
    [InlineData(0, -30.1f, false)]
    public void A_piece_goes_in_only_within_thirty_of_its_outline_and_then_stays_there(float across, float up, bool placed)
    {
        // The range is measured along each axis, not as a circle: the row 29.9 across and 29.9 up
        // is about 42.3 from the middle, and still goes in.
        Enter();
        var jigsaw = Open<Loc03MG02>(CabinJigsaw);
        var piece = jigsaw.pieces[0];
        var slot = jigsaw.slots[piece.Name];
        // The offset is given in the slot's own units and turned into a world point, so the limit
        // of thirty holds whatever size the board is drawn at.
        var cursor = slot.ToWorld(new Vector2(across, up));

        // The piece is given a function that supplies the cursor's position, which takes the place
        // of the pointer here. The grab flag and Release are static, shared by the pieces, so
        // Release is not told which piece to let go.
        piece.Grab(() => cursor);
        Robot.Frames();
        Assert.True(Loc03MG02Part.grab);
        Loc03MG02Part.Release(cursor);
        Robot.Wait(0.5f);
        // A second grab tells the two outcomes apart: a placed piece refuses it and is not held,
        // while a loose one is picked up again.
        piece.Grab(() => Vector2.Zero);
        Robot.Frames();

        Assert.Equal((placed, placed ? 1 : 0, !placed), (piece.IsPlaced, jigsaw.moveCounter, piece.IsHeld));
        // A placed piece becomes a child of its slot. A loose one is still under the common
        // "pieces" node.
        Assert.Equal(placed ? slot : jigsaw.Node.Find("pieces"), piece.Node.Parent);
    }

    [Fact]
    public void A_piece_dropped_on_the_outline_of_another_stays_where_it_was_dropped()
    {
        Enter();
        var jigsaw = Open<Loc03MG02>(CabinJigsaw);
        var (piece, other) = (jigsaw.pieces[0], jigsaw.slots[jigsaw.pieces[1].Name]);

        DragMiddleTo(piece, other.WorldPosition);
        Robot.Wait(0.5f);

        Assert.False(piece.IsPlaced);
        // The drop point is the middle of a wrong outline, so a piece that was sent home or pushed
        // aside would fail this distance.
        Assert.InRange(Vector2.Distance(other.WorldPosition, piece.Node.WorldPosition), 0, 0.5f);
    }

    [Fact]
    public void A_piece_dropped_off_the_table_comes_back_onto_it_and_can_be_taken_again()
    {
        Enter();
        var jigsaw = Open<Loc03MG02>(CabinJigsaw);
        var piece = jigsaw.pieces[0];
        var table = jigsaw.Node.Find("table")!.WorldFrame;

        Robot.PickUp(piece.Node);
        // The far corner of the display less two pixels: off the table, yet still a point on the
        // screen.
        Robot.Stroke(Display.Size - new Vector2(2));
        Robot.Release();
        Robot.Wait(0.5f);

        var frame = piece.Node.WorldFrame;
        // The hundredth taken off the far corner lets a piece lie flush with the table's edge
        // without failing on that edge or on rounding.
        Assert.True(table.Contains(frame.Min) && table.Contains(frame.Max - new Vector2(0.01f)), $"{frame} lies beyond {table}");
        // Letting go outside the table must not count as a click that closes the board.
        Assert.Same(jigsaw.Node, Screen);
        DragMiddleTo(piece, jigsaw.slots[piece.Name].WorldPosition);
        Assert.True(piece.IsPlaced);
    }

    [Fact]
    public void Icons_and_turned_rows_go_where_the_rules_put_them_and_the_card_shows_the_rows_that_are_wanted()
    {
        Enter();
        var capsule = Open<Loc03MG03>(CapsuleBoard);
        var card = Robot.See("hintCard");
        Assert.Equal(1f, card.Opacity);
        var empty = capsule.rules.EmptyPlace;
        // The drawn positions are kept before any move, because the check below compares how far
        // each icon has travelled.
        var drawnAt = capsule.icons.Select(icon => icon.Node.WorldPosition).ToList();

        // These two moves cancel out for the empty cell. The icon before it slides in, which
        // leaves the gap one place lower, and turning that row to the right carries the gap one
        // place up again. This needs a gap that does not start its row.
        Robot.Click(capsule.IconAt(empty - 1).Node);
        Robot.Click(capsule.Arrow(empty / IconBoard.RowLength, left: false).Node);
        Robot.Click(capsule.Arrow(0, left: true).Node);
        Robot.Click("hint");
        // A click on the hint starts the card's fade afresh, so it is below full strength at once
        // and back at 1 half a second later.
        Assert.InRange(card.Opacity, 0, 0.99f);
        Robot.Wait(0.5f);

        Assert.Equal(empty, capsule.rules.EmptyPlace);
        // A left turn moves each icon one place down and the first to the end, so the row began as
        // Shell, Fish, Shell, Fish, Shell.
        Assert.Equal(["Fish", "Shell", "Fish", "Shell", "Shell"], Enumerable.Range(0, IconBoard.RowLength).Select(capsule.rules.KindAt));
        foreach (var (start, icon) in capsule.icons.Index())
        {
            // PlaceOf tells where the icon that began in a cell is now. An icon must have moved as
            // far as its cell did, so it need not be drawn at the cell's exact middle.
            var moved = capsule.places[capsule.rules.PlaceOf(start)].WorldPosition - capsule.places[start].WorldPosition;
            Assert.InRange(Vector2.Distance(drawnAt[start] + moved, icon.Node.WorldPosition), 0, 0.5f);
        }
        Assert.Equal((true, 1f), (card.IsShown, card.Opacity));
    }

    [Fact]
    public void Once_the_rows_are_filled_no_press_or_turn_counts_again()
    {
        Enter();
        var capsule = Open<Loc03MG03>(CapsuleBoard);
        var reports = 0;
        // The handler is added before the solve, so it hears the one true finish as well as any
        // repeat that the later calls might cause.
        Game.OnMiniGameComplete += _ => reports++;
        Loc03Solvers.CapsuleBoard(Robot);

        capsule.MoveRow(IconBoard.Rows + 1, left: false);
        capsule.MoveRow(1, left: true);
        // On a solved board the gap is the cell above the rows, so this icon could still slide up
        // and spoil a row. The board has to refuse the press itself, as these calls do not pass
        // through the pointer.
        capsule.PressButton(capsule.IconAt(IconBoard.UnderExtra));

        Assert.True(capsule.rules.IsSolved);
        Assert.Equal(((1, 0), 1), (Counts, reports));
        Assert.False(Robot.CanClick(capsule.Arrow(0, left: true).Node));
    }

    /// <summary>The buttons are pressed in this order; a missing one is never pressed.</summary>
    [Theory]
    [InlineData("123", "3/9", "123")]
    [InlineData("1235", "0/9", "")]
    [InlineData("12351", "1/9", "1")]
    [InlineData("2", "0/9", "")]
    [InlineData("123456789", "9/9", "123456789")]
    public void Each_right_button_goes_and_a_wrong_one_brings_them_all_back(string presses, string counter, string gone)
    {
        Enter();
        var station = Open<Loc03MG04>(WeatherStation);

        // In "12351" the 5 comes where 4 is due and brings back the three that had gone; the last
        // 1 then counts as a new start, which gives "1/9".
        foreach (var press in presses)
            Robot.Click($"{press}");
        Robot.Wait(0.5f);

        Assert.Equal((counter, gone.Length == 9), (station.counter.Text, station.IsFinished));
        // A button that has gone must be both hidden and fully transparent, and one that is left
        // must not be both.
        Assert.All(station.buttons, button =>
            Assert.Equal(gone.Contains(button.Name, StringComparison.Ordinal), (button.IsHidden, button.Node.Opacity) == (true, 0)));
        if (gone.Length < 9)
            Assert.All(station.buttons.Where(button => !button.IsHidden), button => Assert.True(Robot.CanClick(button.Node)));
    }

    [Fact]
    public void The_key_is_taken_a_second_after_the_last_button_when_a_step_asks_for_it()
    {
        Enter();
        // The step is taken before the solve, so the station finds a request for its key already
        // waiting.
        Journal.Instance.AddNewQuestByID(SpiralKeyStep);
        Open<Loc03MG04>(WeatherStation);
        Loc03Solvers.WeatherStation(Robot);

        Assert.True(Robot.See("prize").IsShown);
        // In the second between the last button and the key, the board is finished but the puzzle
        // is not yet recorded as done.
        Assert.True(MiniGameManager.Instance.IsWaiting(WeatherStation));
        Assert.False(Progress.Loc03.mg04Done);
        Robot.WaitUntil(() => Screen is null, patience: 1.1f);

        Assert.Equal((true, 1, (1, 0)), (Progress.Loc03.mg04Done, Outcomes[WeatherStation], Counts));
        Assert.Equal(1, Inventory.Instance.Item(Loc03MG04.Item).amount);
    }

    [Fact]
    public void Solving_takes_the_step_that_asks_for_the_key_so_that_the_key_is_handed_over()
    {
        Enter();
        // No step is taken by hand here, so the journal can only have got it from the station's
        // solve.
        Open<Loc03MG04>(WeatherStation);
        Loc03Solvers.WeatherStation(Robot);
        Robot.WaitUntil(() => Screen is null, patience: 1.1f);

        Assert.True(Journal.Instance.GetQuestTakenStatusByID(SpiralKeyStep));
        Assert.Equal((true, 1), (Progress.Loc03.mg04Done, Inventory.Instance.Item(Loc03MG04.Item).amount));
    }

    [Fact]
    public void Without_a_step_that_asks_for_the_key_the_station_stays_open_on_it()
    {
        // The step that the station gives asks for nothing here.
        var items = $"items=\"{Loc03MG04.Item}\"";
        // Replace does nothing when its text is missing. This check keeps the test from passing or
        // failing on a quest that still asks for the key.
        Assert.Contains(items, Texts["Data/Quests"], StringComparison.Ordinal);
        Texts["Data/Quests"] = Texts["Data/Quests"].Replace(items, "items=\"\"", StringComparison.Ordinal);
        Enter();
        var station = Open<Loc03MG04>(WeatherStation);
        Loc03Solvers.WeatherStation(Robot);
        // Two seconds outlast the one after which the key would be taken, and the click then shows
        // that taking it by hand fails too.
        Robot.Wait(2);
        Robot.Click("prize");

        Assert.Same(station.Node, Screen);
        Assert.Equal((false, 0), (Progress.Loc03.mg04Done, Inventory.Instance.Item(Loc03MG04.Item).amount));
    }

    [Fact]
    public void Reopened_after_a_close_in_its_last_second_the_station_shows_the_key_at_once_and_counts_nothing_more()
    {
        Enter();
        Open<Loc03MG04>(WeatherStation);
        Loc03Solvers.WeatherStation(Robot);
        Robot.Click("closeButton");
        Journal.Instance.AddNewQuestByID(SpiralKeyStep);
        // Both counts start after the first solve, so only what the second opening reports or
        // plays is measured. The (1, 0) checked below is therefore left from the first.
        var (reports, wins) = (0, Played.Count);
        Game.OnMiniGameComplete += _ => reports++;

        var station = Open<Loc03MG04>(WeatherStation);
        Assert.True(station.IsFinished && Robot.See("prize").IsShown);
        Assert.All(station.buttons, button => Assert.True(button.IsHidden));
        Robot.WaitUntil(() => Screen is null, patience: 1.1f);

        Assert.Equal((0, (1, 0), true), (reports, Counts, Progress.Loc03.mg04Done));
        Assert.DoesNotContain(Played.Skip(wins), clip => clip.Name.EndsWith("_win", StringComparison.Ordinal));
    }

    /// <summary>The key is the station's to hand over until it is taken, whenever its screen went.</summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.6f, false)]
    [InlineData(0.1f, true)]
    [InlineData(0.6f, true)]
    public void Closed_or_relaunched_in_the_second_after_the_solve_the_station_still_hands_over_its_key(
        float after,
        bool relaunch)
    {
        Enter();
        Open<Loc03MG04>(WeatherStation);
        Loc03Solvers.WeatherStation(Robot);
        // Both delays are shorter than the second that the key takes, so the screen goes while the
        // key is still on offer.
        Robot.Wait(after);
        if (relaunch)
        {
            // A relaunch drops the running game, and the bench must be loaded again before a
            // puzzle can open. The solve then has to come from what was saved.
            Robot.Relaunch();
            LoadBench();
        }
        else
        {
            Robot.Click("closeButton");
        }
        Assert.Equal((false, 0), (Progress.Loc03.mg04Done, Inventory.Instance.Item(Loc03MG04.Item).amount));
        // This outlasts the rest of the interrupted second. The prize must still be there on
        // reopening, so the key cannot have gone while the screen was closed.
        Robot.Wait(2);

        Open<Loc03MG04>(WeatherStation);
        Assert.True(Robot.See("prize").IsShown);
        Robot.WaitUntil(() => Screen is null, patience: 1.1f);

        var key = Inventory.Instance.Item(Loc03MG04.Item);
        Assert.Equal((true, 1, 1), (Progress.Loc03.mg04Done, Outcomes[WeatherStation], key.amount));
    }

    [Fact]
    public void Two_picked_parts_change_places_and_a_picked_part_waits_raised_for_the_second()
    {
        Enter();
        var panel = Open<Loc03MG05>(ControlPanel);
        var (first, second) = (panel.PartAt(0), panel.PartAt(5));

        Robot.Click(first.Node);
        // A second click on the same part must leave it picked, not put it down or swap it with
        // itself.
        Robot.Click(first.Node);
        Robot.Wait(0.5f);
        Assert.Equal((true, 0, first), (first.IsPressed, panel.rules.Picked, panel.PartAt(0)));
        Assert.True(first.Node.WorldPosition.Y > panel.places[0].WorldPosition.Y);

        Robot.Click(second.Node);
        Robot.Wait(0.5f);

        Assert.Equal((second, first), (panel.PartAt(0), panel.PartAt(5)));
        foreach (var (place, part) in new[] { (0, second), (5, first) })
        {
            Assert.False(part.IsPressed);
            Assert.InRange(Vector2.Distance(panel.places[place].WorldPosition, part.Node.WorldPosition), 0, 0.5f);
        }
    }

    [Fact]
    public void The_control_panel_opens_out_of_order_and_a_skip_unlocks_its_achievement_and_shows_the_wheels_still_to_come()
    {
        Enter();
        Journal.Instance.AddNewQuestByID("Q309");
        var panel = Open<Loc03MG05>(ControlPanel);
        // A solved order at the start would leave the skip nothing to prove.
        Assert.False(panel.rules.IsMended);
        Assert.Equal([false, false, false], Wheels);

        SkipByHand();

        Assert.Contains("ACH_10", AchievementManager.Instance.GetAchievements());
        // The capsule and the barometer show their wheels after the skip, but the computer does
        // not.
        Assert.Equal([true, false, true], Wheels);
        Assert.True(Progress.Loc03.mg05Done);
        // Loading the bench again proves that the wheels follow the recorded progress, not just
        // the moment of the skip.
        LoadBench();
        Assert.Equal([true, false, true], Wheels);
    }

    [Fact]
    public void Only_a_puzzle_that_opens_without_a_word_is_the_weather_station()
    {
        Enter();
        foreach (var number in new[] { DoorCode, WeatherStation, ControlPanel })
        {
            Open<MiniGameBase>(number);
            // Each board is taken down before the next opens, so that each opening can write its
            // own line to the log.
            MiniGameManager.Instance.DestroyActiveMG();
        }

        Assert.Equal(["MG 01 Load", "MG 05 Load"], Robot.Logged.Where(line => line.StartsWith("MG ", StringComparison.Ordinal)));
    }

    /// <summary>Drags a piece by a point of it, so that its middle comes to a point of the world.</summary>
    void DragMiddleTo(Loc03MG02Part piece, Vector2 middle)
    {
        Robot.PickUp(piece.Node);
        // The pointer may hold the piece away from its middle, and the stroke has to carry that
        // offset along. With a grip of (3, -2) and a target of (100, 50), the pointer goes to
        // (103, 48) and the middle lands on the target.
        var grip = Robot.World.Pointer.Position - piece.Node.WorldPosition;
        Robot.Stroke(Robot.World.ToScreen(middle + grip));
        Robot.Release();
    }
}

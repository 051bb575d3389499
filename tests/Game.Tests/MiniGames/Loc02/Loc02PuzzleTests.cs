/*
 * Plays the location's puzzle boards through a robot, by pointer and by the cursor methods of the
 * buckets, and checks progress, journal, inventory and counts afterwards. The base class opens and
 * finishes boards with the Solvers table, and Open gives null for a board that is already done.
 * The bucket board keeps its instance and the held bucket in static members, so several tests
 * reopen it to see that nothing carries over. The antenna is tested apart, because it stays open
 * until its bulb can be taken.
 */
using static Brambleworks.Game.MiniGames.Loc02MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 2's five boards, played with the pointer.</summary>
public sealed class Loc02PuzzleTests() : PuzzleTest("Loc02", Solvers)
{
    const string Bulb = "ci_bulb_yellow";

    /// <summary>
    /// Shared with the base class, and indexed directly where a test must act right after the
    /// solving move.
    /// </summary>
    static readonly Dictionary<int, Action<Robot>> Solvers = new()
    {
        [DoorLock] = Loc02Solvers.DoorLock,
        [Buckets] = Loc02Solvers.Buckets,
        [Grass] = Loc02Solvers.Grass,
        [Antenna] = Loc02Solvers.Antenna,
        [Computer] = Loc02Solvers.Computer,
    };

    /// <summary>As the pans' plaques read.</summary>
    static string Totals => string.Join(", ", Loc02MG02.Instance!.slots.Select(pan => pan.total.Text));

    /// <summary>
    /// The antenna is not among the cases, since finishing it does not close it.
    /// </summary>
    [Theory]
    [InlineData(DoorLock, false)]
    [InlineData(DoorLock, true)]
    [InlineData(Buckets, false)]
    [InlineData(Buckets, true)]
    [InlineData(Grass, false)]
    [InlineData(Grass, true)]
    [InlineData(Computer, false)]
    [InlineData(Computer, true)]
    public void A_finished_board_counts_once_changes_the_location_and_closes_itself(int number, bool skip)
    {
        var puzzle = Open(number).Require<MiniGameBase>();

        Finish(number, skip);
        AssertEffects(number);
        // A skip after the finish, while the board is still closing, must not be counted as a
        // second result.
        puzzle.Skip();
        robot.WaitUntil(() => Screen is null, patience: 1.1f);

        Assert.Equal(skip ? (0, 1) : (1, 0), Counts);
        Assert.Null(Open(number));
    }

    [Theory]
    [InlineData(DoorLock)]
    [InlineData(Buckets)]
    [InlineData(Grass)]
    public void Closing_straight_after_the_solving_move_loses_nothing(int number)
    {
        Open(number);
        var manager = MiniGameManager.Instance;
        // Closes the board with no delay once completion is announced, so the win's effects must
        // not hang on the board's closing time.
        GameManager.Instance.OnMiniGameComplete += _ => manager.After(0, manager.DestroyActiveMG);

        Solvers[number](robot);
        // Lets the scheduled close run before the screen is checked.
        robot.Frames();

        Assert.Null(Screen);
        AssertEffects(number);
    }

    [Fact]
    public void A_delayed_close_spares_a_screen_that_was_opened_since()
    {
        Open(Computer);
        Loc02Solvers.Computer(robot);

        // Opened while the solved computer is still waiting to close. Two seconds outlast that
        // wait, so a close aimed at whatever is on screen would take the grass away.
        var grass = Open(Grass);
        robot.Wait(2);

        Assert.Same(grass, Screen);
        robot.See("skipButton");
    }

    [Fact]
    public void Every_shuffle_of_the_door_lock_starts_wrong_and_can_be_solved()
    {
        HashSet<string> seen = [];
        // Four circles that start at 1 or 2 give 16 shuffles; the door is reopened until all have
        // turned up.
        while (seen.Count < 16)
        {
            // A finished door would not open again.
            Progress.Loc02.mg01Done = false;
            var door = Open(DoorLock).Require<Loc02MG01>();
            Assert.All(door.buttons, circle => Assert.InRange(circle.Dial.Position, 1, 2));
            // A shuffle seen before is left unsolved, and the next Open replaces it.
            if (!seen.Add(string.Concat(door.buttons.Select(circle => circle.Dial.Position))))
                continue;
            Loc02Solvers.DoorLock(robot);
            Assert.True(door.IsFinished);
        }
    }

    [Fact]
    public void A_flower_is_lit_only_while_the_middle_is_right_and_no_click_counts_during_a_turn()
    {
        var door = Open(DoorLock).Require<Loc02MG01>();
        var (yellow, light) = (door.buttons[0], robot.See("lightYellow"));
        var point = robot.Aim(yellow.Node);

        robot.TapAt(point);
        // The second press falls within the turn that the first began. The middle must stand where
        // a single press leaves it.
        robot.ClickAt(point);
        Assert.Equal(3, door.middle.Dial.Position);

        while (!yellow.Dial.IsRight)
            robot.Click(yellow.Node);
        robot.Wait(1);
        // Yellow is right but the middle is not, so its light stays out.
        Assert.Equal(0, light.Opacity);

        while (!door.middle.Dial.IsRight)
            robot.Click("circleRed");
        robot.Wait(1);
        // Blue's circle has not been set right, so the middle alone does not light it.
        Assert.Equal((1, 0), (light.Opacity, robot.See("lightBlue").Opacity));
    }

    /// <summary>A move is a bucket and where it is dropped: the left pan, the right pan, the row, or nowhere.</summary>
    [Theory]
    [InlineData("", "0 / 21, 0 / 21", 0)]
    [InlineData("9L 4R", "9 / 21, 4 / 21", 5)]
    [InlineData("9L 9L", "9 / 21, 0 / 21", 9)]
    [InlineData("9L 9R", "0 / 21, 9 / 21", -9)]
    [InlineData("9L 3L 9_", "3 / 21, 0 / 21", 3)]
    [InlineData("9L 9? 8?", "9 / 21, 0 / 21", 9)]
    [InlineData("9L 8L 4L", "21 / 21, 0 / 21", 21)]
    [InlineData("3R 9L 8L 7L 6L 5L 3L 4L 9L", "35 / 21, 3 / 21", 32)]
    [InlineData("9R 8R 7R 6R 5R 4L 3L 5_", "7 / 21, 30 / 21", -23)]
    public void The_scales_show_what_stands_on_them(string moves, string totals, int tilt)
    {
        var scales = Open(Buckets).Require<Loc02MG02>();

        // The first character names the bucket and the second the target, so 9L puts bucket 9 on
        // the left pan.
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var bucket = robot.See(move[..1]);
            // The centre of the scales belongs to neither pan, so a bucket dropped there goes back
            // to where it was.
            if (move[1] == '?')
                robot.DragBetween(robot.Aim(bucket), robot.World.ToScreen(scales.libra.Node.WorldPosition));
            else
                robot.Drag(bucket, robot.See(move[1] == '_' ? "row" : $"{move[1]} balance"));
        }
        robot.Wait(1);

        // The tilt is left minus right: 7 and 30 give -23. A pan takes five buckets, so after 9,
        // 8, 7, 6 and 5 make 35 it refuses the 3 and the 4. One pan at 21 does not finish the
        // board.
        Assert.Equal((totals, tilt, false), (Totals, scales.libra.Node.Rotation, scales.IsFinished));
        // Wherever a bucket has ended up, it must still be within the pointer's reach.
        Assert.All(scales.buckets, bucket => Assert.True(robot.CanClick(bucket.Node)));
    }

    [Theory]
    [InlineData("9", 99, "9 / 21, 0 / 21")]
    [InlineData("9", 101, "0 / 21, 0 / 21")]
    [InlineData("345679", 0, "25 / 21, 0 / 21")]
    [InlineData("345673", 0, "22 / 21, 0 / 21")]
    public void A_cursor_puts_a_bucket_on_a_pan_that_is_near_and_has_room(string buckets, float miss, string totals)
    {
        var pan = Open(Buckets).Require<Loc02MG02>().slots[0].panel;
        // A point in the pan's own units, offset sideways from its centre. The cases at 99 and 101
        // put the limit of its reach between them.
        Vector2 Cursor() => pan.ToWorld(new Vector2(miss, 0));

        // The buckets 3, 4, 5, 6 and 7 fill the pan with 25, so a 9 is refused. Lifting the 3 from
        // that full pan leaves 22, as it is not put back on.
        foreach (var bucket in buckets.Select(water => robot.See($"{water}")))
        {
            // Grab is given a function, not a point, so the bucket can go on following the cursor;
            // a second is enough for it to arrive.
            bucket.Require<Loc02MG02Bucket>().Grab(Cursor);
            robot.Wait(1);
            Assert.InRange(Vector2.Distance(bucket.WorldPosition, Cursor()), 0, 1);
            // Release is static and acts on whichever bucket is held, so only the place is passed.
            Loc02MG02Bucket.Release(Cursor());
        }

        Assert.Equal((totals, false), (Totals, Loc02MG02Bucket.grab));
    }

    [Fact]
    public void A_bucket_that_is_held_when_the_screen_closes_is_let_go()
    {
        Open(Buckets);
        robot.PickUp(robot.See("9"));
        // The board is replaced while the pointer still holds the old 9. The stroke and release
        // over the new left pan must put nothing on it.
        Open(Buckets);
        robot.Stroke(robot.World.ToScreen(Loc02MG02.Instance!.slots[0].panel.WorldPosition));
        robot.Release();
        // The same again with a bucket held by the cursor method, whose static flag would outlive
        // the board.
        robot.See("8").Require<Loc02MG02Bucket>().Grab(() => Vector2.Zero);

        Open(Buckets);

        Assert.Equal(("0 / 21, 0 / 21", false), (Totals, Loc02MG02Bucket.grab));
        // Solving the board shows that no bucket is stuck after the two interruptions.
        Loc02Solvers.Buckets(robot);
        Assert.True(Progress.Loc02.mg02Done);
    }

    [Fact]
    public void A_lost_thing_counts_once_and_a_miss_counts_nothing()
    {
        var grass = Open(Grass).Require<Loc02MG03>();
        // The place is noted while the marble lies there, so later clicks at it hit bare grass.
        var point = robot.Aim(grass.objectsDown["marble"]);

        robot.TapAt(point);
        // A second tap straight after the first must not count the marble again.
        robot.TapAt(point);
        robot.Wait(1);
        robot.ClickAt(point);

        Assert.Equal("1 / 9", grass.counter.Text);
        // Full opacity marks a thing as found, and only the marble may have it.
        Assert.Equal(["marble"], grass.objectsUp.Where(entry => entry.Value.Opacity == 1).Select(entry => entry.Key));
        Assert.True(grass.IsAlive);
    }

    [Theory]
    [InlineData("432", 1, 3)]
    [InlineData("4321", 1, 0)]
    [InlineData("1234", 2, 0)]
    [InlineData("1234 1234 43", 2, 2)]
    [InlineData("1234 1111 4321", 3, 0)]
    public void The_antenna_judges_every_fourth_press_and_forgives_a_wrong_one(string presses, int asked, int litKeys)
    {
        var antenna = Open(Antenna).Require<Loc02MG04>();

        // Spaces only group the presses for reading. 4321 is wrong, so the first combination is
        // asked again with its keys dark; 1234 is right and brings the second, and 1111 the third.
        // A wrong fourth press never goes back to an earlier combination.
        foreach (var key in presses.Replace(" ", ""))
            robot.Click($"{key}");

        Assert.Equal($"combination{asked}", antenna.circles.Children.Single(way => way.IsShown).Name);
        // As many lamps are shown as the number of the combination being asked.
        Assert.Equal(asked, antenna.lamps.Node.Children.Count(lamp => lamp.IsShown));
        Assert.Equal(litKeys, antenna.Node.All<Loc02MG04Button>().Count(key => key.light.IsShown));
    }

    [Fact]
    public void Presses_after_the_last_combination_do_nothing()
    {
        var sequences = new PressSequences("12");

        // The second press completes the only sequence; the four after it stay pending, though
        // they spell it twice more.
        var results = "121212".Select(sequences.Press).ToList();

        Assert.Single(results, result => result != PressResult.Pending);
        Assert.Equal(1, sequences.Finished);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bulb_waits_in_the_antenna_until_a_step_asks_for_it(bool skip)
    {
        Open(Antenna);
        Finish(Antenna, skip);
        // No step asks for the bulb yet, so this attempt leaves the board open and the bulb where
        // it is.
        Loc02Solvers.TakeBulb(robot);
        robot.Wait(2);
        robot.Click("closeButton");
        // The solved state is saved as waiting, apart from the done flag, so that the board can be
        // opened again.
        Assert.Equal(("Wait", false), (ProfileManager.Instance.GetString("L2MG4"), Progress.Loc02.mg04Done));

        // With this step in the journal the same attempt succeeds.
        Journal.Instance.AddNewQuestByID("Q209");
        Open(Antenna);
        Assert.Null(robot.FindShown("skipButton"));
        // The combinations are already solved, so the keys are dead and only the bulb can be
        // taken.
        Assert.False(robot.CanClick(robot.See("1")));
        Loc02Solvers.TakeBulb(robot);

        Assert.Null(robot.FindShown("board"));
        Assert.True(Progress.Loc02.mg04Done && Inventory.Instance.isInventoryContainsItemAndCollected(Bulb));
        robot.WaitUntil(() => !GameManager.Instance.mgStatus, patience: 1.1f);
        // The antenna counted when it was solved or skipped, and taking the bulb adds nothing.
        Assert.Equal(skip ? (0, 1) : (1, 0), Counts);
    }

    [Fact]
    public void The_colours_go_round_both_ways_and_a_wrong_check_leaves_them()
    {
        var computer = Open(Computer).Require<Loc02MG05>();

        // Down and then up brings the first tile back to its starting colour; the second goes one
        // way round and the last two the other.
        foreach (var key in "1 Down,1 Up,2 Up,3 Down,4 Down,check".Split(','))
            robot.Click(key);

        var colours = computer.Node.All<Loc02MG05Color>().Select(tile => tile.Node.Require<Image>().Sprite!.Id);
        Assert.Equal(("RED GREEN YELLOW YELLOW", false), (string.Join(' ', colours), computer.IsFinished));
    }

    /// <summary>
    /// Each comparison holds only if the effect is present for its own board and absent for the
    /// others, so the location must not have had another board finished. A pair joined by "and"
    /// counts as absent when either half is missing.
    /// </summary>
    static void AssertEffects(int number)
    {
        var journal = Journal.Instance;
        Assert.True(Progress.Loc02.IsMiniGameDone(number));
        Assert.Equal(number == DoorLock, journal.GetQuestInvStatusByName("Q208_Oven_Finished") == "active");
        Assert.Equal(number == Buckets, journal.GetQuestTakenStatusByID("Q204") && Progress.Loc02.CameraArea == Areas.C);
        Assert.Equal(number == Grass, Inventory.Instance.Item("ci_key") is { takenStatus: true, status: InventoryItem.Active });
        Assert.Equal(number == Computer, AchievementManager.Instance.GetAchievements().Contains("ACH_09"));
    }
}

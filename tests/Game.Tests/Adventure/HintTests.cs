/*
 * Checks the hint button, which marks the next thing to click, and the sliding puzzle that earns a
 * further hint. Tests enter the yard, bring the quest to some state with Give or clicks, press a
 * button and read the marked node through Marked. The puzzle tests read the board through Board
 * and win it by playing the moves that ShortestSolution finds from the present deal. The number of
 * hints left is shared through Hints and outlives a restart of the game.
 */
namespace Brambleworks.Game.Tests.Adventure;

public sealed class HintTests : YardTest
{
    /// <summary>The areas keep their registers, as a location's do.</summary>
    protected override void Furnish(Node areaA, Node areaB)
    {
        areaA.Add(new AreaManager());
        areaB.Add(new AreaManager());
    }

    /// <summary>
    /// Null while no hint is showing. SingleOrDefault throws when there are two markers, so each
    /// read also checks that a new hint has replaced the old one.
    /// </summary>
    Node? Marked => Robot.World.Root.All<HintObjectTarget>().SingleOrDefault()?.Target;

    static HintMGFields Board => HintMGFields.Instance;

    /// <summary>
    /// Builds a new array on each read, in board order, so a result taken earlier does not change
    /// when tiles move.
    /// </summary>
    static bool[] Dishes => [.. Board.fields.Select(tile => tile.IsActive)];

    [Fact]
    public void Only_a_new_target_costs_a_hint_and_the_count_belongs_to_the_device()
    {
        Enter();
        // The second press finds the pump still marked and is free, so the count goes from 5 to 4
        // and not to 3.
        ClickAll("hintButton", "hintButton");
        Assert.Equal(("Pump", 4), (Marked?.Name, Hints.FreeHintsCount));

        // Clicking the pump gives its step, so the next press has a new target, the first gear,
        // and takes the count to 3.
        ClickAll("Pump", "hintButton");
        Assert.Equal("ci_gear 1", Marked?.Name);
        Robot.Click("ci_gear 1");
        Assert.Null(Marked);

        QuitAndComeBack();
        Assert.Equal(3, Hints.FreeHintsCount);
    }

    [Fact]
    public void A_hint_is_given_even_with_none_left_and_takes_the_camera_to_another_area()
    {
        Enter();
        // With no hints left the button still marks a target, and the count must stay at 0 and not
        // turn negative.
        Hints.FreeHintsCount = 0;
        Give("Q203");
        Robot.Click("hintButton");
        Robot.Wait(2);
        Assert.True(TouchCamera.Instance.zoomed);
        // The key lies in the other area, so the click reaches it only because the hint has moved
        // the camera there.
        Robot.Click(Marked!);
        Assert.Equal((true, 0), (Held("ci_key").collected, Hints.FreeHintsCount));
    }

    [Fact]
    public void A_hint_opens_the_close_up_that_holds_its_target()
    {
        Enter();
        Give("Q202", "ci_gear");
        // With the gear in hand the spring is the next target. The test never opens the close-up
        // itself, so the click on the spring works only if the hint has done so.
        ClickAll("hintButton", "ci_spring");
        Assert.True(Held("ci_spring").collected);
        Assert.False(TouchCamera.Instance.zoomed);
    }

    [Fact]
    public void The_ring_and_stars_stay_on_a_target_that_is_still_falling_into_place()
    {
        Enter();
        Robot.Click("hintButton");
        var pump = Marked!;
        // Shifts the pump after it was marked, as a fall would. Markers placed once at the start
        // would now be 110 units off.
        pump.Position -= Vector2.UnitY * 110;
        Robot.Wait(0.1f);

        var ring = Robot.World.Root.Find("HintCircle")!;
        var stars = Robot.World.Root.All<HintObjectTarget>().Single().Node;
        Assert.All([ring, stars], marker => Assert.Equal(pump.WorldFrame.Centre, marker.WorldPosition));
    }

    [Fact]
    public void An_object_that_is_no_collectable_yet_is_passed_over()
    {
        Enter();
        // Without its CollectableItem the first gear cannot be taken, so the hint has to settle on
        // the second piece of the same item.
        Robot.See("ci_gear 1").Remove<CollectableItem>();
        ClickAll("Pump", "hintButton");
        Assert.Equal("ci_gear 2", Marked?.Name);
    }

    [Fact]
    public void An_item_none_of_whose_pieces_can_be_taken_yet_is_passed_over_for_the_next()
    {
        Enter();
        // With both gears out of play the item as a whole has no target, and the hint moves on to
        // the spring, which the same step asks for.
        Robot.See("ci_gear 1").Remove<CollectableItem>();
        Robot.See("ci_gear 2").Remove<CollectableItem>();
        ClickAll("Pump", "hintButton");
        Assert.Equal("ci_spring", Marked?.Name);
    }

    /// <summary>Before, such a piece had no area: the hint was spent, and the camera went nowhere.</summary>
    [Fact]
    public void A_piece_that_play_brings_out_is_found_and_the_hint_leads_to_its_area()
    {
        Enter();
        var key = Robot.See("ci_key");
        // The component goes before the step is given, so the first hint finds a key that is
        // wanted but cannot be taken.
        key.Remove<CollectableItem>();
        Give("Q203");
        Robot.Click("hintButton");
        Assert.NotEqual(key, Marked);

        // Makes the key collectable in the middle of play and must work out its area from where
        // the node stands, since the hint needs that to move the camera.
        Assert.Equal("AreaB", LocContentManager.Instance.AddCollectable(key).area);
        Robot.Click("hintButton");
        Robot.Wait(2);
        Assert.Equal((key, "AreaB"), (Marked, LocSmoothCamera2D.Instance.currentArea));
        // A second call returns the component that is already there, so calling it again does no
        // harm.
        Assert.Same(key.Get<CollectableItem>(), LocContentManager.Instance.AddCollectable(key));
    }

    [Fact]
    public void The_tutorial_hides_the_buttons_until_it_shows_them_and_its_hints_are_free()
    {
        Enter(tutorialDone: false);
        Assert.All(["hintButton", "hintGameButton", "zoomButton"], name => Assert.Null(Robot.FindShown(name)));

        Hints.ActivateHintButton(true);
        Robot.Click("hintButton");
        // The pump is marked, yet the count is still at its starting 5, because hints cost nothing
        // during the tutorial.
        Assert.Equal(("Pump", 5), (Marked?.Name, Hints.FreeHintsCount));
        Assert.Null(Robot.FindShown("hintsCount"));

        Game.TutorialDone();
        Robot.Click("hintGameButton");
    }

    [Fact]
    public void The_tutorials_end_is_saved_before_it_is_announced()
    {
        Enter(tutorialDone: false);
        (bool, bool)? stored = null;
        // The handler reads what is stored at the very moment of the event. If saving came later
        // it would see false, and if the event never came the value would stay null; both fail the
        // comparison.
        Game.OnTutorialDone += () => stored = (StoredProfiles()[0].loc01States.tutorial, StoredRecord().HasKey("aACH_01"));

        Game.TutorialDone();

        Assert.Equal((true, true), stored);
        Robot.Click("hintButton");
    }

    /// <summary>
    /// The three cases are a hint left over, none left past the tutorial, and none left during it.
    /// The middle one alone raises a request.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(true, 0, 1)]
    [InlineData(false, 0, 0)]
    public void A_hint_is_asked_of_a_seller_only_past_the_tutorial_and_with_none_left(bool tutorialDone, int free, int expected)
    {
        Enter(tutorialDone);
        Hints.ActivateHintButton(true);
        Hints.FreeHintsCount = free;
        var requests = 0;
        Game.OnHintRequested += () => requests++;

        Robot.Click("hintButton");

        Assert.Equal(expected, requests);
        // When no seller is asked, the press must have given a hint instead.
        Assert.True(requests > 0 || Marked is not null);
    }

    [Theory]
    [InlineData("Left", 2, new[] { 0, 1, 2, 3, 4, 6, 7, 8, 9, 5, 10, 11, 12, 13, 14 })]
    [InlineData("Right", 1, new[] { 4, 0, 1, 2, 3, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 })]
    [InlineData("Up", 1, new[] { 5, 1, 2, 3, 4, 10, 6, 7, 8, 9, 0, 11, 12, 13, 14 })]
    [InlineData("Down", 5, new[] { 0, 1, 2, 3, 14, 5, 6, 7, 8, 4, 10, 11, 12, 13, 9 })]
    public void An_arrow_turns_its_line_and_the_board_outlasts_closing(string way, int line, int[] expected)
    {
        Enter();
        Robot.Click("hintGameButton");
        // A copy is needed, because the turn reorders the board and the tiles are later looked up
        // by identity in the dealt order.
        var dealt = Board.fields.ToArray();
        Robot.TapAt(Robot.Aim(Arrow(way, line)));
        ClickAll("CloseBtn", "hintGameButton");

        Assert.Equal(expected, Board.fields.Select(tile => Array.IndexOf(dealt, tile)));
        // Order in the list is not enough: after reopening, each tile must also lie exactly on the
        // berry of its place.
        Assert.All(Board.fields, (tile, place) => Assert.Equal(Board.berries[place].Node.WorldPosition, tile.Node.WorldPosition));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_puzzle_pays_one_hint_even_if_it_is_closed_at_once(bool closedByHand)
    {
        Enter();
        Robot.Click("hintGameButton");
        var paid = 0;
        // Counts the payments, so a puzzle that paid both on winning and on closing would show 2.
        Hints.OnHintUsedAtObject += _ => paid++;
        foreach (var (way, line) in ShortestSolution())
            Robot.Click(Arrow(way, line));
        if (closedByHand)
            Robot.Click("CloseBtn");
        Robot.Wait(2);

        Assert.Equal((1, false, false), (paid, Game.mgStatus, HintMG.Instance.status));
        // The search is empty for a board that is already solved, so a path here means that a new
        // puzzle has been dealt.
        Assert.NotEmpty(ShortestSolution());
    }

    [Fact]
    public void A_won_puzzle_waits_out_a_pause_before_its_hint_opens_a_close_up()
    {
        Enter();
        Give("Q202", "ci_gear");
        Robot.Click("hintGameButton");
        foreach (var (way, line) in ShortestSolution())
            Robot.Click(Arrow(way, line));

        // The pause comes right after the winning move and lasts longer than the hint should need,
        // so the close-up must still open once play goes on.
        Robot.Press(Key.Escape);
        Robot.Wait(2);
        Robot.Press(Key.Escape);

        Assert.Equal(("ci_spring", true), (Marked?.Name, Game.windowStatus));
    }

    Node Arrow(string way, int line) => Robot.See(way).Find($"{line}")!;

    /// <summary>
    /// Searches breadth first from the present deal to the pattern of the berries, so the first
    /// match uses the fewest turns. Left and Up suffice, since a Right equals four Lefts and a Down
    /// equals two Ups. A board already solved gives an empty path.
    /// </summary>
    static List<(string Way, int Line)> ShortestSolution()
    {
        (string, int, int[])[] moves =
        [
            .. Enumerable.Range(0, 3).Select(row => ("Left", row + 1, Enumerable.Range(row * 5, 5).ToArray())),
            .. Enumerable.Range(0, 5).Select(column => ("Up", column + 1, new[] { column, column + 5, column + 10 })),
        ];
        var seen = new HashSet<string>();
        var open = new Queue<(bool[] Dishes, List<(string, int)> Path)>([(Dishes, [])]);
        // Dishes are compared as on or off and not by tile, so any arrangement with the right
        // pattern counts as solved. Peek throws if the queue runs dry, which is how an unsolvable
        // deal would show.
        while (!open.Peek().Dishes.SequenceEqual(Board.berries.Select(berry => berry.IsActive)))
        {
            var (dishes, path) = open.Dequeue();
            foreach (var (way, line, places) in moves)
            {
                var next = dishes.ToArray();
                // Each place takes the dish of the next one, and the last takes that of the first.
                // For the top row, place 0 gets the dish of 1 and place 4 that of 0.
                for (var i = 0; i < places.Length; i++)
                    next[places[i]] = dishes[places[(i + 1) % places.Length]];
                // Arrays compare by reference, so the pattern is turned into a string to recognise
                // one that was reached before. Without this the search would go round in circles.
                if (seen.Add(string.Concat(next)))
                    open.Enqueue((next, [.. path, (way, line)]));
            }
        }
        return open.Peek().Path;
    }
}

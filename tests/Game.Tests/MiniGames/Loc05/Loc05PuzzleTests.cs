/*
 * Plays the boards of location 5 with the pointer, and calls Grab and Release directly for what
 * the controller's cursor does. The two paths follow different rules: a pointer drop goes by the
 * place it lands on, while the cursor goes by the distance from a middle. Moved pieces need time
 * to settle, so many tests wait half a second before they compare positions. Sticks are compared
 * as strings of ring numbers from top to bottom.
 */
using static Brambleworks.Game.MiniGames.Loc05MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 5's five boards, played with the pointer on the bench.</summary>
public sealed class Loc05PuzzleTests : Loc05PuzzleTest
{
    /// <summary>
    /// Lets the theory below name a board by its number and still find the play that solves it.
    /// </summary>
    static readonly Dictionary<int, Action<Robot>> Solvers = new()
    {
        [SphinxJigsaw] = Loc05Solvers.SphinxJigsaw,
        [RingTower] = Loc05Solvers.RingTower,
        [Jukebox] = Loc05Solvers.Jukebox,
        [EnergyButtons] = Loc05Solvers.EnergyButtons,
        [DancerLock] = Loc05Solvers.DancerLock,
    };

    /// <summary>The ring tower closes as its last ring goes on; the others stay open two seconds.</summary>
    [Theory]
    [InlineData(SphinxJigsaw, false, 2)]
    [InlineData(SphinxJigsaw, true, 2)]
    [InlineData(RingTower, false, 0)]
    [InlineData(RingTower, true, 0)]
    [InlineData(Jukebox, false, 2)]
    [InlineData(Jukebox, true, 2)]
    [InlineData(EnergyButtons, false, 2)]
    [InlineData(EnergyButtons, true, 2)]
    [InlineData(DancerLock, false, 2)]
    [InlineData(DancerLock, true, 2)]
    public void A_finished_board_counts_once_changes_the_location_once_and_closes_after_its_delay(int number, bool skip, float delay) =>
        FinishesOnce(number, skip, Solvers[number], delay);

    [Theory]
    [InlineData(SphinxJigsaw)]
    [InlineData(RingTower)]
    [InlineData(Jukebox)]
    [InlineData(EnergyButtons)]
    public void A_skipped_board_shows_itself_finished(int number)
    {
        Enter();
        var puzzle = Open<MiniGameBase>(number);
        // Read before the skip and expected to be false, so the finished look checked below must
        // come from the skip.
        var shown = Robot.Happens(() => puzzle.IsFinished, patience: 0);
        puzzle.Skip();
        Robot.Frames();

        Assert.False(shown);
        // Boards are told apart by type, so those derived from RoundsPuzzle share one case.
        switch (puzzle)
        {
            case Loc05MG01 tablet:
                Assert.All(tablet.parts, part => Assert.True(part.IsPlaced));
                break;
            case Loc05MG02 tower:
                Assert.Equal(["", "", "12345"], tower.sticks.Select(stick => stick.sequence));
                break;
            case RoundsPuzzle rounds:
                Assert.All(rounds.Lamps, lamp => Assert.Equal((false, true), (lamp.IsBlinking, lamp.IsDone)));
                Assert.All(rounds.Keys, key => Assert.False(Robot.CanClick(key.Node)));
                break;
        }
    }

    /// <summary>The controller's cursor lets the first part go this far from its place's middle, across and up.</summary>
    [Theory]
    [InlineData(39.9f, 0, true)]
    [InlineData(-39.9f, 39.9f, true)]
    [InlineData(40.05f, 0, false)]
    [InlineData(0, -40.05f, false)]
    public void A_part_let_go_by_the_cursor_goes_in_only_within_forty_of_its_place_and_else_stays_there(
        float across, float up, bool placed)
    {
        Enter();
        var tablet = Open<Loc05MG01>(SphinxJigsaw);
        var part = tablet.parts[0];
        var slot = tablet.slots[part.Name];
        // The offset is in the place's own units, not pixels. Across and up are limited
        // separately: (-39.9, 39.9) is about 56 away from the middle and still goes in.
        var cursor = slot.ToWorld(new Vector2(across, up));

        // Grab takes a function, so the part can ask for the cursor's position while held. The
        // frame that follows lets it move there before it is released.
        part.Grab(() => cursor);
        Robot.Frames();
        Assert.True(Loc05MG01Part.grab);
        Loc05MG01Part.Release(cursor);
        Robot.Wait(0.5f);

        Assert.Equal((placed, placed ? 11 : 12, false), (part.IsPlaced, tablet.counterOfParts, Loc05MG01Part.grab));
        Assert.InRange(Vector2.Distance(placed ? slot.WorldPosition : cursor, part.Node.WorldPosition), 0, 0.01f);
    }

    [Fact]
    public void A_part_dropped_on_its_place_far_from_the_middle_goes_in_and_counts_once()
    {
        Enter();
        var tablet = Open<Loc05MG01>(SphinxJigsaw);
        var part = tablet.parts[0];
        var slot = tablet.slots[part.Name];

        Robot.PickUp(part.Node);
        // 55 across is beyond the 40 allowed to the cursor, but a pointer drop needs no more than
        // to land on the place.
        Robot.Stroke(Robot.World.ToScreen(slot.ToWorld(new Vector2(-55, 0))));
        Robot.Release();
        Robot.Wait(0.5f);

        Assert.Equal((true, 11), (part.IsPlaced, tablet.counterOfParts));
        Assert.Single(Robot.Logged, line => line == $"OnDrop: {part.Name}");
        Assert.InRange(Vector2.Distance(slot.WorldPosition, part.Node.WorldPosition), 0, 0.01f);
    }

    [Fact]
    public void A_part_dropped_on_the_place_of_another_goes_back_to_where_it_was_taken_from()
    {
        Enter();
        var tablet = Open<Loc05MG01>(SphinxJigsaw);
        // The last part's place stands for a wrong one.
        var (part, other) = (tablet.parts[0], tablet.slots[tablet.parts[^1].Name]);
        var from = part.Node.WorldPosition;

        Robot.Drag(part.Node, other);
        Robot.Wait(0.5f);

        Assert.Equal((false, 12), (part.IsPlaced, tablet.counterOfParts));
        Assert.InRange(Vector2.Distance(from, part.Node.WorldPosition), 0, 0.01f);
        // The failed drop must leave the part free to be taken again and put in its own place.
        Robot.Drag(part.Node, tablet.slots[part.Name]);
        Assert.True(part.IsPlaced);
    }

    /// <summary>A move drags the top ring of one stick onto another, by their numbers from 1.</summary>
    [Theory]
    [InlineData("1>1", "12345 - -")]
    [InlineData("1>3", "2345 - 1")]
    [InlineData("1>3 1>3", "2345 - 1")]
    [InlineData("1>3 1>2 3>2", "345 12 -")]
    [InlineData("1>3 1>2 2>3", "345 2 1")]
    public void Only_a_top_ring_moves_and_only_onto_an_empty_stick_or_a_larger_ring(string moves, string sticks)
    {
        Enter();
        var tower = Open<Loc05MG02>(RingTower);

        foreach (var move in moves.Split(' '))
        {
            // In "1>3" the characters at 0 and 2 are the sticks. Taking '1' away makes them
            // indexes, here 0 and 2.
            var (from, to) = (move[0] - '1', move[2] - '1');
            // The first ring in a stick's list is its top one, and ring n sits at rings[n - 1]. In
            // "1>3 1>3" the second move therefore drags ring 2, which is refused on top of ring 1.
            var top = tower.rings[tower.rules.RingsOn(from)[0] - 1];
            Robot.Drag(top.Node, tower.sticks[to].Node);
            Robot.Wait(0.5f);
        }

        Assert.Equal(sticks, string.Join(' ', tower.sticks.Select(stick => stick.sequence is "" ? "-" : stick.sequence)));
        foreach (var stick in tower.sticks)
        {
            // Children without a ring component give null, which OfType drops. The rings left must
            // match the sequence in order, with each one lower than the one before.
            var rings = stick.Node.Children.Select(child => child.Get<Loc05MG02Circle>()).OfType<Loc05MG02Circle>();
            Assert.Equal(stick.sequence, string.Concat(rings.Select(ring => ring.number)));
            var heights = rings.Select(ring => ring.Node.WorldPosition.Y).ToList();
            Assert.Equal(heights.OrderDescending(), heights);
        }
    }

    [Fact]
    public void A_ring_under_another_does_not_even_click()
    {
        Enter();
        var tower = Open<Loc05MG02>(RingTower);
        var heard = Played.Count;

        Robot.PickUp(tower.rings[1].Node);
        Robot.Stroke(Robot.World.ToScreen(tower.sticks[2].Node.WorldPosition));
        Robot.Release();
        // The same is tried the cursor's way, with ring 3, which is also covered. Release then has
        // nothing in hand to put down.
        tower.rings[2].Grab(() => tower.sticks[1].Node.WorldPosition);
        Loc05MG02Circle.Release(tower.sticks[1].Node.WorldPosition);

        Assert.Null(tower.Hand.Held);
        Assert.DoesNotContain("loc05_mg02_click", Heard(heard));
        Assert.Equal("12345", tower.rules.Sequence(0));
    }

    /// <summary>The cursor lets the top ring go this far from the middle of a stick, from 0, across and up.</summary>
    [Theory]
    [InlineData(2, 199.9f, 0, "2345 - 1")]
    [InlineData(2, -199.9f, -199.9f, "2345 - 1")]
    [InlineData(2, 200.05f, 0, "12345 - -")]
    [InlineData(0, 0, 0, "12345 - -")]
    [InlineData(1, 199.9f, 0, "2345 1 -")]
    public void The_cursor_puts_a_ring_on_the_stick_that_it_lets_go_near(int stick, float across, float up, string sticks)
    {
        Enter();
        var tower = Open<Loc05MG02>(RingTower);
        var ring = tower.rings[0];
        // Measured from the stick's middle in its own units, up to 200 each way. At 200.05 the
        // ring misses the third stick and goes back to the first.
        var cursor = tower.sticks[stick].Node.ToWorld(new Vector2(across, up));

        ring.Grab(() => cursor);
        Robot.Frames();
        Assert.True(Loc05MG02Circle.grab);
        // Release is static and acts on the ring in hand, so it needs no more than the cursor's
        // position.
        Loc05MG02Circle.Release(cursor);
        Robot.Wait(0.5f);

        Assert.Equal(sticks, string.Join(' ', tower.sticks.Select(one => one.sequence is "" ? "-" : one.sequence)));
        Assert.False(Loc05MG02Circle.grab);
    }
}

/*
 * Plays the candy lid, the cups' lock, the knife rack and the levers with the pointer, from
 * opening to finish. Each test enters the location and opens its board, then acts through Robot or
 * by a direct call on the board. Results are read twice where it matters: from the rules, which
 * change at the press, and from the nodes, after a wait for the movement or fade to end. Counts,
 * Outcomes and Progress show what a board did to the location.
 */
using static Brambleworks.Game.MiniGames.Loc07MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 7's four boards, played with the pointer on the bench.</summary>
public sealed class Loc07PuzzleTests : Loc07PuzzleTest
{
    /// <summary>
    /// Each entry plays its board to a win; the theory below hands it to FinishesOnce together with
    /// the board's closing delay.
    /// </summary>
    static readonly Dictionary<int, Action<Robot>> Solvers = new()
    {
        [CandyJump] = Loc07Solvers.CandyJump,
        [CupsLock] = Loc07Solvers.CupsLock,
        [KnifeRack] = Loc07Solvers.KnifeRack,
        [Levers] = Loc07Solvers.Levers,
    };

    /// <summary>After the finish, another win, another skip and the skip control itself are all too late.</summary>
    [Theory]
    [InlineData(CandyJump, false, CloseDelay)]
    [InlineData(CandyJump, true, CloseDelay)]
    [InlineData(CupsLock, false, LockCloseDelay)]
    [InlineData(CupsLock, true, LockCloseDelay)]
    [InlineData(KnifeRack, false, CloseDelay)]
    [InlineData(KnifeRack, true, CloseDelay)]
    [InlineData(Levers, false, CloseDelay)]
    [InlineData(Levers, true, CloseDelay)]
    public void A_finished_board_counts_once_changes_the_location_once_and_closes_after_its_delay(int number, bool skip, float delay) =>
        FinishesOnce(number, skip, Solvers[number], delay);

    [Fact]
    public void Closing_a_board_by_hand_records_nothing_and_it_opens_afresh()
    {
        Enter();
        var lid = Open<Loc07MG01>(CandyJump);
        // This press sends a candy into cup 14, which starts empty. Finding 14 empty after
        // reopening therefore shows that the move was not kept.
        Robot.Click(lid.candies[^1].Node);
        Robot.Click("closeButton");
        Robot.Wait(0.5f);

        // An outcome that was never recorded has no entry, so it is read as 0.
        Assert.Equal((null, false, 0), (Screen, Progress.Loc07.IsMiniGameDone(CandyJump), Outcomes.GetValueOrDefault(CandyJump)));
        Assert.Equal(CandyCups.Empty, Open<Loc07MG01>(CandyJump).candies.Single(cup => cup.Name == "14").type);
    }

    [Fact]
    public void The_lid_starts_with_one_empty_cup_every_colour_and_no_ringed_cup_right()
    {
        Enter();
        var lid = Open<Loc07MG01>(CandyJump);

        Assert.Single(lid.candies, cup => cup.type == CandyCups.Empty);
        Assert.All(new[] { CandyCups.Pink, CandyCups.Green, CandyCups.Blue, CandyCups.Yellow },
            colour => Assert.Contains(lid.candies, cup => cup.type == colour));
        Assert.All(CandyCups.Wanted, wanted => Assert.NotEqual(wanted.Value, lid.rules[wanted.Key]));
        // Ties the picture to the rules: a cup's type is the name of the candy node in it, or
        // Empty where there is none.
        Assert.All(lid.candies, cup => Assert.Equal(cup.type, Loc07MG01.CandyIn(cup.Node)?.Name ?? CandyCups.Empty));
    }

    /// <summary>Cup 14 starts empty; 37 is the far corner.</summary>
    [Fact]
    public void A_candy_from_the_far_corner_jumps_into_the_empty_cup_and_a_press_on_its_old_cup_moves_nothing()
    {
        Enter();
        var lid = Open<Loc07MG01>(CandyJump);
        var (corner, empty) = (Cup(lid, "37"), Cup(lid, "14"));
        var candy = Loc07MG01.CandyIn(corner.Node)!;
        // The candy's offset from its cup is measured before the jump, so that the landing can be
        // checked against the same offset in the other cup.
        var seat = candy.WorldPosition - corner.Node.WorldPosition;
        var heard = Played.Count;

        Robot.Click(corner.Node);
        Robot.Wait(0.5f);
        Assert.Equal((CandyCups.Empty, CandyCups.Yellow), (corner.type, empty.type));
        Assert.Same(empty.Node, candy.Parent);
        Assert.InRange(Vector2.Distance(empty.Node.WorldPosition + seat, candy.WorldPosition), 0, 0.01f);

        // The corner is now the empty cup, so there is no candy to move, but the press still
        // sounds: two clicks are heard in all.
        Robot.Click(corner.Node);
        Assert.Equal((CandyCups.Empty, CandyCups.Yellow), (corner.type, empty.type));
        Assert.Equal(2, Heard(heard).Count(clip => clip == "loc07_mg01_click"));

        // The corner is the one empty cup now, so the same candy jumps back to it.
        Robot.Click(empty.Node);
        Robot.Wait(0.5f);
        Assert.Equal((CandyCups.Yellow, CandyCups.Empty), (corner.type, empty.type));
        Assert.Same(corner.Node, candy.Parent);
    }

    /// <summary>A press during a jump reaches the cup beneath, not the candy flying over it.</summary>
    [Fact]
    public void Presses_in_quick_turn_each_reach_their_own_cup()
    {
        Enter();
        var lid = Open<Loc07MG01>(CandyJump);

        // The empty cup moves with each press: pink goes from 11 to 14, green from 12 to 11 and
        // blue from 13 to 12, which leaves 13 empty. No wait stands between the presses, so the
        // later ones come while candies are still in the air.
        lid.ReplaceCandies("11");
        Robot.Click(Cup(lid, "12").Node);
        lid.ReplaceCandies("13");
        Robot.Wait(0.5f);

        Assert.Equal([CandyCups.Green, CandyCups.Blue, CandyCups.Empty, CandyCups.Pink], new[] { "11", "12", "13", "14" }.Select(cup => lid.rules[cup]));
        // Layers without a name are left out of the count, so what remains is the candy: one in a
        // filled cup and none in the empty one.
        Assert.All(lid.candies, cup => Assert.Equal(cup.type == CandyCups.Empty ? 0 : 1, cup.Node.Children.Count(layer => layer.Name != "")));
        Assert.All(lid.candies.Where(cup => cup.type != CandyCups.Empty), cup => Assert.True(Loc07MG01.CandyIn(cup.Node)!.TakesPointer));
    }

    [Fact]
    public void The_hint_card_comes_up_at_the_question_key_and_goes_again()
    {
        Enter();
        var panel = Open<Loc07MG04>(Levers);
        Assert.False(panel.hintCard.IsShown);

        Robot.Click("hint");
        Robot.Wait(1);
        Assert.True(panel.hintCard.IsShown);
        // With the second already waited, this takes the time since the click past the card's
        // whole showing time.
        Robot.Wait(Loc07HintCard.ShownSeconds);
        Assert.False(panel.hintCard.IsShown);
    }

    /// <summary>Every lamp is lit in the picture; each pane then puts out one of its first three.</summary>
    [Fact]
    public void Each_pane_of_the_rack_opens_with_one_of_its_first_three_lamps_out_and_the_sixth_is_named_without_a_space()
    {
        Enter();
        var rack = Open<Loc07MG03>(KnifeRack);

        foreach (var pane in Enumerable.Range(0, Loc07MG03.PaneNames.Count))
        {
            // The states lie pane after pane, four lamps to a pane, so pane 5 has places 20 to 23.
            var lit = rack.Rules.States.Skip(pane * 4).Take(4).ToList();
            Assert.Equal(3, lit.Count(on => on));
            Assert.True(lit[3]);
        }
        Assert.Equal("Breaks6", rack.Switches[Loc07MG03.Place(5, 0)].Node.Parent!.Name);
        Assert.All(rack.Switches, lamp => Assert.Equal(lamp.IsOn, lamp.Node.Find("lit")!.Active));
    }

    [Fact]
    public void A_press_on_the_last_lamp_of_the_last_pane_flips_it_the_first_of_its_pane_and_the_last_of_the_third()
    {
        Enter();
        var rack = Open<Loc07MG03>(KnifeRack);
        var before = rack.Rules.States.ToList();

        // PressBreak counts panes and lamps from 1, while Place counts from 0: pane 12, lamp 4 is
        // Place(11, 3).
        rack.PressBreak(12, 4);

        var flipped = Enumerable.Range(0, before.Count).Where(place => before[place] != rack.Rules.States[place]);
        // The list is in ascending order of place, not in the order of the flips. Three panes on
        // from the twelfth goes round to the third, whose lamp therefore comes first.
        Assert.Equal([Loc07MG03.Place(2, 3), Loc07MG03.Place(11, 0), Loc07MG03.Place(11, 3)], flipped);
        Robot.Wait(0.5f);
        Assert.All(rack.Switches, lamp => Assert.Equal(lamp.IsOn, lamp.Node.Find("lit")!.IsShown));
    }

    /// <summary>Only the lever's look that matches its state shows, and the levers stand as the rules say.</summary>
    [Fact]
    public void Every_lever_opens_thrown_and_a_press_on_lever_three_throws_back_four_five_and_three()
    {
        Enter();
        var panel = Open<Loc07MG04>(Levers);
        Assert.All(panel.Switches, lever => Assert.True(lever.IsOn));
        var heard = Played.Count;

        Robot.Click(panel.Switches[3].Node);
        Robot.Wait(0.5f);

        Assert.Equal("11100011", string.Concat(panel.Rules.States.Select(thrown => thrown ? '1' : '0')));
        // Exactly one of the two looks may show, so both are compared with the state at once.
        Assert.All(panel.Switches, lever => Assert.Equal(
            (lever.IsOn, !lever.IsOn), (lever.Node.Find("lit")!.IsShown, lever.Node.Find("unlit")!.IsShown)));
        Assert.Single(Heard(heard), clip => clip == "loc07_mg04_click");
    }

    /// <summary>A thrown lever leans over the next one; a press on its knob there still throws it, and not its neighbour.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_press_on_the_knob_of_a_thrown_lever_throws_that_lever(int lever)
    {
        Enter();
        var panel = Open<Loc07MG04>(Levers);
        var thrown = panel.Switches[lever].Node.Find("lit")!.WorldFrame;
        // The point is a fifth of the width in from the right edge of the thrown look and 15% of
        // its height in from the top, where the lever leans over its neighbour.
        var knob = new Vector2(thrown.Max.X - thrown.Width * 0.2f, thrown.Max.Y - thrown.Height * 0.15f);
        var before = panel.Rules.States.ToList();

        Robot.ClickAt(Robot.World.ToScreen(knob));

        var changed = Enumerable.Range(0, before.Count).Where(place => before[place] != panel.Rules.States[place]);
        // Flips names the partners first, as 4, 5, 3 for lever 3, while the changed places come in
        // ascending order; hence the sort.
        Assert.Equal(Loc07MG04.Flips(lever).Order(), changed);
    }

    /// <summary>
    /// From all thrown, presses on 1, 5 and 7 leave levers 3 and 4 thrown; a press on lever 3 then throws back 4 first,
    /// which runs the machine before 5 and 3 are thrown.
    /// </summary>
    [Fact]
    public void A_press_whose_first_throw_runs_the_machine_wins_there()
    {
        Enter();
        var panel = Open<Loc07MG04>(Levers);
        foreach (var lever in new[] { 1, 5, 7 })
            panel.Press(lever);
        Assert.Equal("00011000", string.Concat(panel.Rules.States.Select(thrown => thrown ? '1' : '0')));

        // Throwing back lever 4 gives 00010000, which wins. Were the state looked at only after
        // the whole press, it would be 00000100 and the win would be missed, so the check must
        // follow each single throw.
        panel.Press(3);

        Assert.True(panel.IsFinished);
        Assert.Equal((1, 0), Counts);
    }

    /// <summary>Presses are on the keys, "n4" for the fourth drum's key above and "p1" for the first's below.</summary>
    [Theory]
    [InlineData("n1 n1 n1 n2 n2 n2 n3 n4 n4 n4 n4", true)]
    [InlineData("p1 p1 p1 p1 p1 p1 p1 n2 n2 n2 n3 p4 p4 p4 p4 p4 p4", true)]
    [InlineData("n1 n1 n1 n2 n2 n2 n3 n4 n4 n4", false)]
    [InlineData("p1 p1 p1 p2 p2 p2 p3 p4 p4 p4 p4", false)]
    public void The_lock_opens_the_moment_its_drums_read_the_recipe_by_any_way_round(string presses, bool opens)
    {
        Enter();
        var caddy = Open<Loc07MG02>(CupsLock);
        Assert.Equal("0000", caddy.Reading);

        // "n4" becomes a click on "4 Next". The drums go round ten figures, so seven steps back on
        // the first give 3 and six back on the fourth give 4, the same as three and four steps on.
        foreach (var press in presses.Split(' '))
            Robot.Click($"{press[1]} {(press[0] == 'n' ? "Next" : "Prev")}");

        Assert.Equal(opens, caddy.IsFinished);
        Assert.Equal(opens ? "3314" : caddy.Reading, caddy.Reading);
        // A drum shows its figure by having just that one child active; two or none would make the
        // reading and the picture disagree.
        Assert.All(caddy.Columns, column => Assert.Single(column.Node.Children, figure => figure.Active));
    }

    /// <summary>
    /// Single fails the test if the name is missing or belongs to two cups.
    /// </summary>
    static Loc07MG01Button Cup(Loc07MG01 lid, string name) => lid.candies.Single(cup => cup.Name == name);
}

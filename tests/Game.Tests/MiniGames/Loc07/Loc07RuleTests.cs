namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The rules of the candy vase's lid, the knives' rack and the machine's levers, without their screens.</summary>
public sealed class Loc07RuleTests
{
    /// <summary>The middle row's cups, 21 to 27, each a letter: P, G, B, Y, or "." for the empty cup.</summary>
    [Theory]
    [InlineData("P.GYBPY", true)]
    [InlineData("PYG.BYY", true)]
    [InlineData("PGGYBP.", false)]
    [InlineData(".YGPBGY", false)]
    public void The_lid_is_set_when_the_ringed_cups_hold_their_colours_whatever_the_rest_holds(string row, bool set)
    {
        var colours = new Dictionary<char, string>
        {
            ['P'] = CandyCups.Pink,
            ['G'] = CandyCups.Green,
            ['B'] = CandyCups.Blue,
            ['Y'] = CandyCups.Yellow,
            ['.'] = CandyCups.Empty,
        };
        var cups = new CandyCups(row.Select((colour, place) => ($"2{place + 1}", colours[colour])));

        Assert.Equal(set, cups.IsSet);
    }

    [Theory]
    [InlineData("Pink Green", "21 22")]
    [InlineData("Pink Empty Empty", "21 22 23")]
    [InlineData("Empty Pink Green Blue Yellow", "21 22 23 24 26")]
    public void A_lid_with_other_than_one_empty_cup_or_without_a_ringed_cup_is_refused(string colours, string names) =>
        Assert.Throws<ArgumentException>(() => new CandyCups(names.Split(' ').Zip(colours.Split(' '))));

    /// <summary>Panes and lamps counted from 1; the flipped lamps are written "pane.lamp".</summary>
    [Theory]
    [InlineData(1, 1, "1.1 1.2 4.1")]
    [InlineData(6, 2, "6.2 6.3 9.2")]
    [InlineData(10, 3, "10.3 10.4 1.2")]
    [InlineData(11, 1, "11.1 11.2 2.3")]
    [InlineData(12, 4, "12.4 12.1 3.4")]
    public void A_press_flips_its_lamp_the_next_round_its_pane_and_one_lamp_of_the_pane_three_on(int pane, int lamp, string flipped) =>
        Assert.Equal(flipped, string.Join(' ', Loc07MG03.Flips(pane - 1, lamp - 1)
            .Select(place => $"{place / 4 + 1}.{place % 4 + 1}")));

    /// <summary>
    /// The second pane is left with its third lamp only, the one that a press in the eleventh reaches; the press is on the
    /// eleventh's first lamp.
    /// </summary>
    [Fact]
    public void A_press_that_puts_out_the_last_lamp_of_the_pane_that_it_reaches_wins()
    {
        var lit = Enumerable.Repeat(true, 48).ToArray();
        (lit[4], lit[5], lit[6], lit[7]) = (false, false, true, false);
        var rack = new ToggleBoard(lit, [.. Enumerable.Range(0, 48).Select(place => Loc07MG03.Flips(place / 4, place % 4))],
            Loc07MG03.AnyPaneDark);

        Assert.False(Loc07MG03.AnyPaneDark(rack.States));
        Assert.True(rack.Press(Loc07MG03.Place(10, 0)));
    }

    [Theory]
    [InlineData(0, "1 0")]
    [InlineData(2, "3 2")]
    [InlineData(3, "4 5 3")]
    [InlineData(7, "0 7")]
    public void A_lever_throws_its_partners_first_and_itself_last(int lever, string thrown) =>
        Assert.Equal(thrown, string.Join(' ', Loc07MG04.Flips(lever)));

    /// <summary>Each lever pressed at most once, since a second press undoes the first.</summary>
    [Fact]
    public void From_all_thrown_only_presses_on_levers_zero_two_three_and_six_run_the_machine()
    {
        var winning = Enumerable.Range(0, 256).Where(chosen =>
        {
            var levers = new ToggleBoard(Enumerable.Repeat(true, 8), [.. Enumerable.Range(0, 8).Select(Loc07MG04.Flips)],
                ToggleBoard.Matching([.. Loc07MG04.moveStatus]));
            foreach (var lever in Enumerable.Range(0, 8).Where(lever => (chosen >> lever & 1) == 1))
                levers.Press(lever);
            return levers.IsSolved;
        });

        Assert.Equal([0b0100_1101], winning);
    }
}

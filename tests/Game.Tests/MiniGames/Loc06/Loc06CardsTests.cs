/*
 * Plays a pair-matching card board by clicks and checks both its state and what is drawn. Mismatch
 * picks two cards of different names from the board as dealt, so the tests do not depend on how
 * the cards lie. Face and Cover find a card's two layers by the ends of their names, and Readable
 * combines them with the card's width to tell whether a player could really see the face in a
 * given frame. The timing test samples that on each step of the robot.
 */
using static Brambleworks.Game.MiniGames.Loc06MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The book wall's card index, played with the pointer on the bench.</summary>
public sealed class Loc06CardsTests : Loc06PuzzleTest
{
    [Fact]
    public void The_index_lays_exactly_ten_pairs_face_down()
    {
        Enter();
        var index = Open<Loc06MG03>(CardIndex);

        Assert.Equal(20, index.cards.Count);
        Assert.All(index.cards.GroupBy(card => card.Name), pair => Assert.Equal(2, pair.Count()));
        Assert.All(index.cards, card => Assert.Equal((false, false, true), (card.IsFaceUp, Face(card).IsShown, Cover(card).IsShown)));
    }

    [Fact]
    public void A_wrong_pair_shows_both_faces_whole_for_a_moment_and_then_turns_back()
    {
        Enter();
        var index = Open<Loc06MG03>(CardIndex);
        var (first, second) = Mismatch(index);
        List<(double At, bool Readable)> seen = [];
        double? turnedAt = null;
        // Subscribed before the clicks, so that the turning is sampled from its start. The ??=
        // keeps the time of the first frame in which the second card is chosen, and the other
        // times are measured from it.
        Robot.Stepped += () =>
        {
            turnedAt ??= second.chosen ? Robot.World.Clock.Time : null;
            seen.Add((Robot.World.Clock.Time, Readable(first) && Readable(second)));
        };

        Robot.Click(first.Node);
        Robot.Click(second.Node);
        Robot.Wait(0.5f);

        var readable = seen.Where(frame => frame.Readable).Select(frame => frame.At - turnedAt!.Value).ToList();
        // Both faces must be whole within a tenth of a second, and the last such frame must fall
        // at UpSeconds, give or take 0.02. Min throws if there was no readable frame, so that
        // fails the test too.
        Assert.InRange(readable.Min(), 0, 0.1);
        Assert.InRange(readable.Max(), Loc06MG03Card.UpSeconds - 0.02, Loc06MG03Card.UpSeconds + 0.02);
        Assert.Equal((false, false, false, 0), (first.chosen, second.IsFaceUp, Face(second).IsShown, index.counter));
    }

    [Fact]
    public void A_third_card_before_the_wrong_two_turn_back_starts_the_next_attempt()
    {
        Enter();
        var index = Open<Loc06MG03>(CardIndex);
        var (first, second) = Mismatch(index);
        // This card may share a name with one of the first two. That does not matter, since it has
        // to open a new attempt and not be compared with them.
        var third = index.cards.First(card => card != first && card != second);

        Robot.Click(first.Node);
        Robot.Click(second.Node);
        Robot.Wait(0.1f);
        Robot.Click(third.Node);
        Robot.Wait(0.25f);

        Assert.Equal((false, false, true), (first.IsFaceUp, second.IsFaceUp, third.IsFaceUp));
        Assert.Equal((true, third), (index.card1Checked, index.card1));
    }

    [Fact]
    public void A_card_that_is_up_ignores_clicks_and_a_pair_of_one_name_stays_up()
    {
        Enter();
        var index = Open<Loc06MG03>(CardIndex);
        var pair = index.cards.Where(card => card.Name == index.cards[0].Name).ToList();
        var heard = Played.Count;

        Robot.Click(pair[0].Node);
        // The repeated click must not fill card2, or a card could make a pair with itself.
        Robot.Click(pair[0].Node);
        Assert.Equal((true, (Loc06MG03Card?)null), (index.card1Checked, index.card2));
        Robot.Click(pair[1].Node);
        Robot.Click(pair[1].Node);
        Robot.Wait(1);

        Assert.Equal(["loc06_mg03_click", "loc06_mg03_click"], Heard(heard));
        Assert.Equal((1, false), (index.counter, index.card1Checked));
        Assert.All(pair, card => Assert.Equal((true, true), (card.IsFaceUp, card.IsPaired)));
    }

    [Fact]
    public void A_skip_turns_every_card_up_even_one_about_to_turn_back()
    {
        Enter();
        var index = Open<Loc06MG03>(CardIndex);
        var (first, second) = Mismatch(index);
        Robot.Click(first.Node);
        Robot.Click(second.Node);

        index.Skip();
        // A wrong pair is down again well within a second, so a turn back that Skip left pending
        // would show by now.
        Robot.Wait(1);

        Assert.All(index.cards, card => Assert.True(Readable(card)));
    }

    static (Loc06MG03Card, Loc06MG03Card) Mismatch(Loc06MG03 index) =>
        (index.cards[0], index.cards.First(card => card.Name != index.cards[0].Name));

    static Node Face(Loc06MG03Card card) => card.Node.Children.Single(layer => layer.Name.EndsWith("Face", StringComparison.Ordinal));

    static Node Cover(Loc06MG03Card card) => card.Node.Children.Single(layer => layer.Name.EndsWith("Cover", StringComparison.Ordinal));

    /// <summary>Its face shows, at no less than its whole width.</summary>
    static bool Readable(Loc06MG03Card card) => Face(card).IsShown && !Cover(card).IsShown && card.Node.Scale.X >= 0.99f;
}

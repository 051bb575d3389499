/*
 * Works boards of location 5 with the controller's cursor, where one press picks a piece up and
 * the next lets it go. EnterWithPad comes first, then Open, then Pad.PressOn and Pad.SteerTo move
 * things about. Places are given to SteerTo in screen coordinates, so world positions are
 * converted with ToScreen. The flags called grab are static, shared by the pieces of a kind, while
 * each board has a Hand of its own.
 */
using static Brambleworks.Engine.ControllerButton;
using static Brambleworks.Game.MiniGames.Loc05MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 5's boards played with the controller's cursor on the bench.</summary>
public sealed class Loc05ControllerTests : Loc05PuzzleTest
{
    public Loc05ControllerTests() => WithController();

    [Fact]
    public void A_part_rides_on_the_cursor_into_its_place_and_one_let_go_elsewhere_stays_there()
    {
        EnterWithPad();
        var tablet = Open<Loc05MG01>(SphinxJigsaw);
        var (first, second) = (tablet.parts[0], tablet.parts[1]);

        Pad.PressOn(first.Node);
        Assert.True(Loc05MG01Part.grab);
        Pad.SteerTo(Robot.World.ToScreen(tablet.slots[first.Name].WorldPosition));
        Pad.Press(A);
        Pad.PressOn(second.Node);
        // 120 pixels off the part's place on the screen, far enough not to be drawn into it.
        var away = Robot.World.ToScreen(tablet.slots[second.Name].WorldPosition) + new Vector2(0, 120);
        Pad.SteerTo(away);
        Pad.Press(A);

        // The counter runs down from 12 parts, so one placed part leaves 11.
        Assert.Equal((true, false, 11, false), (first.IsPlaced, second.IsPlaced, tablet.counterOfParts, Loc05MG01Part.grab));
        Assert.InRange(Vector2.Distance(Robot.World.FromScreen(away), second.Node.WorldPosition), 0, 2);
    }

    [Fact]
    public void The_cursor_carries_only_a_top_ring_and_lets_it_go_on_the_stick_beneath()
    {
        EnterWithPad();
        var tower = Open<Loc05MG02>(RingTower);

        // rings[1] is ring 2, which lies beneath ring 1, so the press picks up nothing.
        Pad.PressOn(tower.rings[1].Node);
        Assert.False(Loc05MG02Circle.grab);
        Pad.PressOn(tower.rings[0].Node);
        Assert.True(Loc05MG02Circle.grab);
        Pad.SteerTo(Robot.World.ToScreen(tower.sticks[2].Node.WorldPosition));
        Pad.Press(A);
        Robot.Wait(0.5f);

        Assert.Equal(["2345", "", "1"], tower.sticks.Select(stick => stick.sequence));
        Assert.False(Loc05MG02Circle.grab);
    }

    /// <summary>The piece was held by the screen that the back button closed, and went with it.</summary>
    [Theory]
    [InlineData(SphinxJigsaw)]
    [InlineData(RingTower)]
    public void A_piece_held_when_back_closes_the_screen_moves_nothing_on_the_next_opening(int number)
    {
        EnterWithPad();
        var first = Open<MiniGameBase>(number);
        // Takes the first piece that can be clicked. The pattern passes over rings with a number
        // above 1, so on the tower this is the top ring, and on the tablet it is a part.
        var piece = first.Node.All<DragPiece>().First(piece => Robot.CanClick(piece.Node) && piece is not Loc05MG02Circle { number: > 1 });
        Pad.PressOn(piece.Node);
        Assert.True(first.Hand.OnCursor);
        Pad.Press(B);
        Assert.Null(Screen);

        var again = Open<MiniGameBase>(number);
        // The list is made now, because a lazy query would read the positions after the press and
        // compare them with themselves.
        var before = again.Node.All<DragPiece>().Select(one => one.Node.WorldPosition).ToList();
        // The spot where a piece still in hand would be accepted: the place of the part with the
        // same name, or the empty third stick.
        var where = again is Loc05MG01 tablet ? tablet.slots[piece.Name] : ((Loc05MG02)again).stick3.Node;
        Pad.SteerTo(Robot.World.ToScreen(where.WorldPosition));
        Pad.Press(A);
        Robot.Wait(0.5f);

        Assert.False(again.Hand.OnCursor);
        Assert.Equal(before, again.Node.All<DragPiece>().Select(one => one.Node.WorldPosition));
        Assert.Equal(0, Outcomes.GetValueOrDefault(number));
    }

    [Fact]
    public void The_cursor_presses_the_keys_of_the_jukebox_and_the_drums_of_the_lock_as_a_click_does()
    {
        EnterWithPad();
        var jukebox = Open<Loc05MG03>(Jukebox);
        // The key is pressed only once the jukebox is listening, which is given six seconds to
        // happen.
        Robot.WaitUntil(() => jukebox.IsListening, patience: 6);
        Pad.PressOn(jukebox.Keys[5].Node);
        Assert.Equal(1, jukebox.Rules.Round);
        Pad.Press(B);

        var box = Open<Loc05MG05>(DancerLock);
        Pad.PressOn(box.Node.Find("down2")!);
        // One press down takes the second drum from 0 round to 9.
        Assert.Equal("0900", box.Reading);
    }
}

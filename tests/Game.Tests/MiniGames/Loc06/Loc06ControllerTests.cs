/*
 * Works the boards with the controller's cursor in place of the pointer and expects the same
 * results. The constructor switches the controller on before each test, since xUnit makes a new
 * instance for each. One test finishes two boards in a row and checks that each is counted once;
 * the other makes a move or two on three boards, leaves each with B, and checks that nothing is
 * counted.
 */
using static Brambleworks.Engine.ControllerButton;
using static Brambleworks.Game.MiniGames.Loc06MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>Location 6's boards played with the controller's cursor alone on the bench.</summary>
public sealed class Loc06ControllerTests : Loc06PuzzleTest
{
    public Loc06ControllerTests() => WithController();

    [Fact]
    public void The_cursor_pours_the_measures_to_seven_and_opens_the_strongbox()
    {
        EnterWithPad();
        var bench = Open<Loc06MG01>(WaterMeasures);
        // Measures are numbered from 0 here and from 1 in the button names, so (1, 0) presses
        // button2to1. The units go 3 5 0, then 0 5 3, 3 2 3, 1 2 5 and 1 7 0.
        foreach (var (from, to) in new[] { (1, 0), (0, 2), (1, 0), (0, 2), (2, 1) })
            Pad.PressOn(bench.Node.Find($"button{from + 1}to{to + 1}")!);
        Assert.Equal(("1 7 0", true), (string.Join(' ', bench.rules.Units), bench.IsFinished));
        Robot.WaitUntil(() => Screen is null, patience: CloseDelay + 0.5f);

        var box = Open<Loc06MG05>(Strongbox);
        // The wheels start at 0 and wrap, so three presses down take the second one through 9 and
        // 8 to 7.
        foreach (var (key, presses) in new[] { ("Up 1", 2), ("Down 2", 3), ("Up 3", 4) })
        {
            for (var press = 0; press < presses; press++)
                Pad.PressOn(box.Node.Find(key)!);
        }

        Assert.Equal(("274", true), (box.Reading, box.IsFinished));
        Assert.Equal((1, 1), (Outcomes[WaterMeasures], Outcomes[Strongbox]));
    }

    [Fact]
    public void The_cursor_turns_a_knob_turns_up_cards_and_grows_flowers_as_a_click_does()
    {
        EnterWithPad();
        var tiles = Open<Loc06MG02>(TileBoard);
        // Copied first, because Turn changes the list it is given; the turned copy is then the
        // board to expect.
        List<string> turned = [.. tiles.Tiles];
        TileBlocks.Turn(turned, TileBlocks.Blocks[4]);
        Pad.PressOn(tiles.Node.Find("button5")!);
        Assert.Equal(turned, tiles.Tiles);
        Pad.Press(B);
        Assert.Null(Screen);

        var index = Open<Loc06MG03>(CardIndex);
        var pair = index.cards.Where(card => card.Name == index.cards[^1].Name).ToList();
        Pad.PressOn(pair[0].Node);
        Pad.PressOn(pair[1].Node);
        Assert.Equal((1, true), (index.counter, pair[1].IsPaired));
        Pad.Press(B);

        var board = Open<Loc06MG04>(SpiderBoard);
        // Flowers grow on cells 0, 1, 2, 8, 9 and 10, which makes 3 the first free cell for the
        // spider.
        Pad.PressOn(board.slots[1].Node);
        Assert.Equal((3, true), (board.rules.Spider, board.slots[9].shown));
        Pad.Press(B);

        Assert.Equal((null, 0), (Screen, Outcomes.Count));
        Assert.False(Progress.Loc06.IsMiniGameDone(TileBoard) || Progress.Loc06.IsMiniGameDone(CardIndex) || Progress.Loc06.IsMiniGameDone(SpiderBoard));
    }
}

using static Brambleworks.Playtest.Solving;

namespace Brambleworks.Playtest;

/// <summary>Each plays one of location 6's puzzles, on its open screen, up to the solving move.</summary>
public static class Loc06Solvers
{
    /// <summary>The number of the chalk marks in the hall, which the strongbox does not show.</summary>
    public const string StrongboxCode = "274";

    /// <summary>Opens the taps of the fewest pours that leave seven in the big measure.</summary>
    public static void WaterMeasures(Robot robot)
    {
        var bench = Open<Loc06MG01>(robot);
        var pours = MeasuresPlay.Pours(bench.rules) ?? throw robot.Failure("no pours leave seven in the big measure");
        foreach (var (from, to) in pours)
            robot.Click(bench.Node.Find($"button{from + 1}to{to + 1}")!);
    }

    /// <summary>Turns the knobs of the fewest turns that lay the tiles as the pinned card shows.</summary>
    public static void TileBoard(Robot robot)
    {
        var tiles = Open<Loc06MG02>(robot);
        foreach (var knob in TilesPlay.Turns(TileBlocks.Reading(tiles.Tiles), TileBlocks.Code))
            robot.Click(tiles.Node.Find($"button{knob + 1}")!);
    }

    /// <summary>
    /// Turns up the two cards of each picture in turn, as one who remembers them all. A card left up by an earlier
    /// attempt is given its partner; one about to turn back is waited for.
    /// </summary>
    public static void CardIndex(Robot robot)
    {
        var index = Open<Loc06MG03>(robot);
        for (var turns = 0; !index.IsFinished; turns++)
        {
            if (turns > index.cards.Count * 2)
                throw robot.Failure("the card index's pairs will not all stay up");
            var pending = index.card1Checked ? index.card1 : null;
            var next = pending ?? index.cards.First(card => !card.IsPaired);
            foreach (var card in index.cards.Where(card => card.Name == next.Name && card != pending))
            {
                robot.WaitUntil(() => !card.chosen || card.IsPaired, Loc06MG03Card.UpSeconds + 0.5f, "the card to turn back");
                robot.Click(card.Node);
            }
        }
    }

    /// <summary>Each time clicks the cell that sends the spider furthest on, which is never past her hole.</summary>
    public static void SpiderBoard(Robot robot)
    {
        var board = Open<Loc06MG04>(robot);
        for (var clicks = 0; !board.IsFinished; clicks++)
        {
            var cells = board.rules.Cells;
            if (clicks > cells)
                throw robot.Failure("the spider will not go home");
            var best = Enumerable.Range(0, cells).MaxBy(cell =>
            {
                var trial = new FlowerField(cells, board.rules.Spider);
                trial.Click(cell);
                return trial.Spider;
            });
            robot.Click(board.slots[best].Node);
        }
    }

    /// <summary>Sets the chalk marks' number, each wheel the shorter way round.</summary>
    public static void Strongbox(Robot robot)
    {
        var box = Open<Loc06MG05>(robot);
        foreach (var (index, figure) in StrongboxCode.Index())
        {
            var symbols = box.Columns[index].Symbols.ToList();
            var steps = (symbols.IndexOf($"{figure}") - symbols.IndexOf($"{box.Reading[index]}") + symbols.Count) % symbols.Count;
            var (button, presses) = steps * 2 <= symbols.Count ? ("Up", steps) : ("Down", symbols.Count - steps);
            for (var press = 0; press < presses; press++)
                robot.Click(box.Node.Find($"{button} {index + 1}")!);
        }
    }
}

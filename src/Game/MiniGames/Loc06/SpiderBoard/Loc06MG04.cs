namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The store's board game: three rows of turf squares, the spider on the first and her hole in the last. A click grows
/// flowers on a square and all round it, and she scuttles on to the first square with none, until she is home.
/// </summary>
public sealed class Loc06MG04() : MiniGameBase(Loc06MGManager.CloseDelay)
{
    const float ScuttleSeconds = 0.3f;

    /// <summary>Her legs reach over the next cells, which are drawn after hers.</summary>
    const float SpiderDepth = -1;

    /// <summary>The cells in order, each named after its number.</summary>
    public required IReadOnlyList<Loc06MG04Button> slots;

    /// <summary>The spider's layer, a child of the cell that she is on.</summary>
    public required Node spider;

    public required FlowerField rules;

    Playback? scuttling;

    /// <summary>Null while the spider's board is not open.</summary>
    public static Loc06MG04? Instance => Opened<Loc06MG04>();

    public static Loc06MG04 Wire(Picture board)
    {
        var grid = board["grid"];
        var spider = board["spider"];
        spider.Depth = SpiderDepth;
        var cells = grid.Children.Select(cell => cell.Add(new Loc06MG04Button(board[$"flower{cell.Name}"]))).ToList();
        foreach (var (number, cell) in cells.Index())
        {
            if (Loc06MG04Button.NumberOf(cell.Node) != number)
                throw new MissingContentException($"{cell.Node} stands at {number} among the cells of {grid}.");
        }
        return new Loc06MG04
        {
            slots = cells,
            spider = spider,
            rules = new FlowerField(cells.Count, Loc06MG04Button.NumberOf(spider.Parent!)),
        };
    }

    /// <summary>The click of a cell, by its number.</summary>
    public void ShowFlower(int index)
    {
        if (IsFinished)
            return;
        PlayOwn("click");
        var from = rules.Spider;
        rules.Click(index);
        ShowField(from);
        if (rules.IsHome)
            Win();
    }

    protected override void OnCreate()
    {
        foreach (var cell in slots)
            cell.Node.OnClick(() => ShowFlower(cell.index), Feedback.Swell);
    }

    protected override void OnFinished(bool skipped)
    {
        if (rules.IsHome)
            return;
        var from = rules.Spider;
        rules.SendHome();
        ShowField(from);
    }

    void ShowField(int spiderWasOn)
    {
        foreach (var (number, cell) in slots.Index())
            cell.Show(rules.Flowers[number]);
        if (rules.Spider == spiderWasOn)
            return;

        // She keeps her place within a cell, and runs there from where she was.
        scuttling?.Finish();
        var rest = spider.Position;
        spider.SetParent(slots[rules.Spider].Node, keepWorldPlacement: true);
        scuttling = Tween(Clip.MoveTo(rest, ScuttleSeconds, Ease.InOutSine).On(spider));
    }
}

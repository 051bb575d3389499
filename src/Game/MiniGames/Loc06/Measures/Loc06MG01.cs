namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The mouse's three glass measures, of 3, 8 and 5 units, on the pump's bench: six taps pour one into another until the
/// big one holds seven. Each unit of water is a layer of its measure, and stands at the level of its place among them.
/// </summary>
public sealed class Loc06MG01() : MiniGameBase(Loc06MGManager.CloseDelay)
{
    public static readonly IReadOnlyList<int> Capacities = [3, 8, 5];

    /// <summary>The measure, from 0, and what it must hold.</summary>
    public static readonly (int Measure, int Units) Goal = (1, 7);

    public const string ShowHint = "ShowHint";

    const float PourSeconds = 0.25f, HintSeconds = 0.3f;

    /// <summary>The measures, whose layers are their units, the lowest first.</summary>
    public required IReadOnlyList<Node> slots;

    /// <summary>By measure, where each of its units stands, from the bottom up.</summary>
    public required IReadOnlyList<IReadOnlyList<Node>> levels;

    public required Measures rules;

    /// <summary>The slate that shows the first pours.</summary>
    public required Node hint;

    readonly Dictionary<Node, Playback> pouring = [];

    /// <summary>Null while the measures' screen is not open.</summary>
    public static Loc06MG01? Instance => Opened<Loc06MG01>();

    public static Loc06MG01 Wire(Picture board)
    {
        var slots = Enumerable.Range(1, Capacities.Count).Select(measure => board[$"slot{measure}"]).ToList();
        var bench = new Loc06MG01
        {
            slots = slots,
            levels = [.. Enumerable.Range(1, Capacities.Count).Select(measure => board.StartingWith($"slot{measure}Level"))],
            rules = new Measures(Capacities, slots.Select(slot => slot.Children.Count), Goal),
            hint = board["hint"],
        };
        foreach (var (from, to) in Pours)
            board[$"button{from + 1}to{to + 1}"].OnClick(() => bench.Move(from, to), Feedback.Swell);
        board["hintButton"].OnClick(bench.ShowHintSlate, Feedback.Swell);
        return bench;
    }

    /// <summary>Every pair of measures, from one into the other, in the order of the taps.</summary>
    public static IEnumerable<(int From, int To)> Pours =>
        from source in Enumerable.Range(0, Capacities.Count)
        from target in Enumerable.Range(0, Capacities.Count)
        where source != target
        select (source, target);

    /// <summary>Pours from one measure into another, both counted from 0. The lowest units go, and join the top.</summary>
    public void Move(int from, int to)
    {
        if (IsFinished)
            return;
        PlayOwn("click");
        var moved = rules.Pour(from, to);
        for (var unit = 0; unit < moved; unit++)
            slots[from].Children[0].SetParent(slots[to], keepWorldPlacement: true);
        LayOut(PourSeconds);
        if (rules.IsSolved)
            Win();
    }

    /// <summary>The slate comes up, and stays.</summary>
    public void ShowHintSlate() => Node.Animate().SetTrigger(ShowHint);

    protected override void OnCreate()
    {
        Node.Animate().OnTrigger(ShowHint, Clip.Show().With(Clip.FadeTo(0, 0)).Then(Clip.FadeTo(1, HintSeconds)).On(hint));
        LayOut(0);
    }

    /// <summary>A skip pours the water as a win would have left it.</summary>
    protected override void OnFinished(bool skipped)
    {
        if (rules.IsSolved)
            return;
        rules.Solve();
        List<Node> water = [.. slots.SelectMany(slot => slot.Children)];
        foreach (var (measure, slot) in slots.Index())
        {
            foreach (var unit in water.Take(rules.Units[measure]))
                unit.SetParent(slot, keepWorldPlacement: true);
            water = [.. water.Skip(rules.Units[measure])];
        }
        LayOut(PourSeconds);
    }

    void LayOut(float seconds)
    {
        foreach (var (measure, slot) in slots.Index())
        {
            foreach (var (place, unit) in slot.Children.Index())
            {
                var level = levels[measure][Math.Min(place, levels[measure].Count - 1)];
                if (pouring.Remove(unit, out var before))
                    before.Stop();
                if (seconds == 0)
                    unit.Position = slot.ToLocal(level.WorldPosition);
                else
                    pouring[unit] = Tween(Clip.MoveTo(level, seconds, Ease.OutQuad).On(unit));
            }
        }
    }
}

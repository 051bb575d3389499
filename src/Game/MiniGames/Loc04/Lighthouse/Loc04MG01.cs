namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The lighthouse's lamp: four overlapping rings of coloured glass, each turned one cell by its own key, until the glass
/// reads as the card beside the lamp. A turn takes a moment, and the keys wait for it.
/// </summary>
public sealed class Loc04MG01() : MiniGameBase(Loc04MGManager.LighthouseCloseDelay)
{
    public const float TurnSeconds = 0.2f;

    const float HintSeconds = 0.4f;

    public required LighthouseRings rules;

    /// <summary>"Circle1" to "Circle4".</summary>
    public required IReadOnlyList<Loc04MG01Circle> circles;

    /// <summary>By the cells that they start on.</summary>
    public required IReadOnlyList<Loc04MG01Icon> icons;

    /// <summary>Where each cell lies, from cell 1.</summary>
    public required IReadOnlyList<Node> cells;

    /// <summary>"Button1" to "Button4", each of which turns the ring of its number.</summary>
    public required IReadOnlyList<Loc04MG01Button> buttons;

    /// <summary>Shows the glass as it is wanted.</summary>
    public required Node hintCard;

    /// <summary>False while a ring turns; a key pressed meanwhile is not heard.</summary>
    public bool interactable { get; private set; } = true;

    /// <summary>Null while the lamp's screen is not open.</summary>
    public static Loc04MG01? Instance => Opened<Loc04MG01>();

    public static Loc04MG01 Wire(Picture board)
    {
        var icons = Enumerable.Range(1, LighthouseRings.Cells).Select(cell => board[$"icon{cell}"]).ToList();
        var lamp = new Loc04MG01
        {
            rules = new LighthouseRings(string.Concat(icons.Select(icon => icon.Children.Single().Name))),
            circles = [.. Enumerable.Range(1, 4).Select(ring => board[$"circle{ring}"].Add(new Loc04MG01Circle()))],
            icons = [.. icons.Select((icon, at) => icon.Add(new Loc04MG01Icon(at + 1)))],
            cells = [.. Enumerable.Range(1, LighthouseRings.Cells).Select(cell => board[$"cell{cell}"])],
            buttons = [.. Enumerable.Range(1, 4).Select(ring => board[$"button{ring}"].Add(new Loc04MG01Button()))],
            hintCard = board["hintCard"],
        };
        board["hint"].OnClick(lamp.ShowHint, Feedback.Swell);
        return lamp;
    }

    /// <summary>The card comes up afresh.</summary>
    public void ShowHint() => Tween(Clip.Show().Then(Clip.FadeTo(0, 0)).Then(Clip.FadeTo(1, HintSeconds).With(Clip.Pop())).On(hintCard));

    /// <summary>
    /// Turns the ring of that name, "Circle1" to "Circle4", and then looks at the glass. Another name turns nothing, and
    /// still holds the keys for the length of a turn.
    /// </summary>
    public void Press(string circle)
    {
        if (IsFinished || !interactable)
            return;
        interactable = false;
        var ring = circles.Index().Where(pair => pair.Item.Name == circle).Select(pair => (int?)pair.Index + 1).FirstOrDefault();
        if (ring is { } number)
            Swing(number);
        After(TurnSeconds, () =>
        {
            interactable = true;
            if (ring is { } number)
                Settle(number);
            Check();
        });
    }

    protected override void OnOpened() => ShowHint();

    protected override void OnFinished(bool skipped) { }

    /// <summary>The glass of the ring's outer cells goes round with the ring, upright, each to the next cell.</summary>
    void Swing(int ring)
    {
        var circle = circles[ring - 1];
        var pivot = circle.Node.WorldPosition;
        var (first, second) = (cells[LighthouseRings.Rings[ring - 1].Ring[0] - 1], cells[LighthouseRings.Rings[ring - 1].Ring[1] - 1]);
        var degrees = Loc04MG01Icon.DegreesBetween(first.WorldPosition - pivot, second.WorldPosition - pivot);
        circle.Rotate(degrees, TurnSeconds);
        foreach (var icon in icons.Where(icon => LighthouseRings.Next(ring, icon.number) != icon.number))
            icon.SwingTo(cells[LighthouseRings.Next(ring, icon.number) - 1], pivot, TurnSeconds);
    }

    void Settle(int ring)
    {
        rules.Turn(ring);
        foreach (var icon in icons)
            icon.MoveOn(LighthouseRings.Next(ring, icon.number), cells);
    }

    void Check()
    {
        Log.Info(rules.Reading);
        if (rules.IsSet)
            Win();
    }
}

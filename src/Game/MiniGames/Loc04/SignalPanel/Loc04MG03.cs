namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The signal panel: any lit lamp moves into the dark socket, until the reds stand left of the siding and the greens right
/// of it. A card above the line shows them so.
/// </summary>
public sealed class Loc04MG03() : MiniGameBase(closeDelay: 0)
{
    /// <summary>Holds a lamp's three looks, "Button(Red)", "Button(Green)" and "Button(Empty)".</summary>
    public const string Sprites = "MiniGames/Objects/Loc04/MG3";

    const float HintSeconds = 0.4f;

    public required LampRow rules;

    /// <summary>Along the line.</summary>
    public required IReadOnlyList<Loc04MG03Button> buttons;

    /// <summary>Shows the row as it is wanted.</summary>
    public required Node hintCard;

    public static Loc04MG03 Wire(Picture board)
    {
        var cells = board["cells"].Children;
        var panel = new Loc04MG03
        {
            rules = new LampRow(cells.Select(cell => cell.Name)),
            buttons = [.. cells.Select((cell, place) => cell.Add(new Loc04MG03Button(place)))],
            hintCard = board["hintCard"],
        };
        board["hint"].OnClick(panel.ShowHint, Feedback.Swell);
        return panel;
    }

    /// <summary>The lamp that is dark now.</summary>
    public Loc04MG03Button currentEmpty => buttons[rules.EmptyPlace];

    /// <summary>The card comes up afresh.</summary>
    public void ShowHint() => Tween(Clip.Show().Then(Clip.FadeTo(0, 0)).Then(Clip.FadeTo(1, HintSeconds).With(Clip.Pop())).On(hintCard));

    public void Press(Loc04MG03Button lamp)
    {
        if (IsFinished)
            return;
        PlayOwn("click");
        var socket = currentEmpty;
        if (rules.Press(lamp.Place))
        {
            socket.ChangeButtonColor(rules.Colours[socket.Place]);
            lamp.ChangeButtonColor(LampRow.Empty);
        }
        if (rules.IsSet)
            Win();
    }

    protected override void OnOpened() => ShowHint();

    protected override void OnFinished(bool skipped) { }
}

/// <summary>A lamp of the signal panel, named after the colour that it starts with.</summary>
/// <param name="place">Along the line, from 0.</param>
public sealed class Loc04MG03Button(int place) : Component
{
    public int Place => place;

    public string color => Node.Nearest<Loc04MG03>()!.rules.Colours[place];

    public void ChangeButtonColor(string value)
    {
        Node.Ensure<Image>().Sprite = World.Resources.Sprite($"{Loc04MG03.Sprites}/Button({value})");
        Tween(Clip.Pop(0.2f, growth: 0.15f));
    }

    protected override void OnStart() => Node.OnClick(() => Node.Nearest<Loc04MG03>()!.Press(this), Feedback.Swell);
}

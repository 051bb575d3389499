namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The weather station: its nine buttons are pressed from 1 to 9, each going as it is pressed, and behind them lies the
/// spiral key, which is taken a second later.
/// </summary>
public sealed class Loc03MG04() : RewardMiniGame(Item, closeDelay: 0)
{
    public const string Item = "ci_spiral_key";

    const float TakeSeconds = 1;

    static readonly TextStyle Count = new() { Size = 40, Bold = true, Wraps = false, Colour = Colour.Hex(0xc8ffa0) };

    public required IReadOnlyList<Loc03MG04Button> buttons;
    public required Label counter;

    public NumberOrder Order { get; } = new(9);

    public static Loc03MG04 Wire(Picture board)
    {
        var station = new Loc03MG04
        {
            buttons = [.. board["buttons"].Children.Select(button => button.Add(new Loc03MG04Button()))],
            counter = board["counter"].Add(new Label(Count)),
            reward = board["reward"],
        };
        board["reward"].OnClick(station.TakeItem, Feedback.Swell);
        return station;
    }

    public void WriteSequence(int number)
    {
        if (IsFinished)
            return;
        if (!Order.Press(number))
            ResetAllButtons();
        ShowCount();
        if (Order.IsSolved)
            Win();
    }

    public void ResetAllButtons()
    {
        foreach (var button in buttons)
            button.ResetButton();
    }

    protected override void OnCreate() => ShowCount();

    /// <summary>The cupboard's step asks for the key, so that it can be taken.</summary>
    protected override void ShowSolved()
    {
        Journal.Instance.AddNewQuestByID("Q312");
        counter.Text = $"{Order.Count}/{Order.Count}";
        foreach (var button in buttons)
            button.ShowHidden(true);
        After(TakeSeconds, TakeItem);
    }

    protected override void OnTaken() { }

    void ShowCount() => counter.Text = $"{Order.Done}/{Order.Count}";
}

/// <summary>
/// A button, named after its number. A press fades it out until the order starts afresh; it keeps its place, out of the
/// pointer's way.
/// </summary>
public sealed class Loc03MG04Button : Component
{
    const string Hide = "Hide";
    const float HideSeconds = 0.2f;

    public int Number => int.Parse(Name, System.Globalization.CultureInfo.InvariantCulture);

    public bool IsHidden => Node.Animate().GetBool(Hide);

    public void ResetButton() => ShowHidden(false);

    public void ShowHidden(bool hidden)
    {
        Node.Animate().SetBool(Hide, hidden);
        Node.Interactable = Node.TakesPointer = !hidden;
    }

    protected override void OnCreate()
    {
        var goAway = Clip.ScaleTo(0.6f, HideSeconds, Ease.InQuad).With(Clip.FadeTo(0, HideSeconds));
        var comeBack = Clip.ScaleTo(1, HideSeconds, Ease.OutBack).With(Clip.FadeTo(1, HideSeconds));
        Node.Animate().OnBool(Hide, goAway, comeBack);
        Node.OnClick(Press, Feedback.Swell);
    }

    void Press()
    {
        var station = Node.Nearest<Loc03MG04>()!;
        ShowHidden(true);
        station.PlayOwn("click");
        station.WriteSequence(Number);
    }
}

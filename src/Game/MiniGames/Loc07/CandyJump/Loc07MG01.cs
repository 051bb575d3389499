namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The candy vase's lid: cups of candies in three rows and one empty cup. A candy pressed jumps into the empty cup,
/// until the four ringed cups of the middle row hold the colours of their rings, and the vase gives up its candy.
/// </summary>
public sealed class Loc07MG01() : MiniGameBase(Loc07MGManager.CloseDelay)
{
    const float JumpSeconds = 0.25f;

    public required CandyCups rules;

    /// <summary>The cups, in the order of the rules.</summary>
    public required IReadOnlyList<Loc07MG01Button> candies;

    public required Loc07HintCard hintCard;

    Playback? jumping;

    /// <summary>Null while the vase's screen is not open.</summary>
    public static Loc07MG01? Instance => Opened<Loc07MG01>();

    /// <summary>Each cup is a layer named after it; the candy that it holds is its named layer, named after its colour.</summary>
    public static Loc07MG01 Wire(Picture board)
    {
        var cups = board.StartingWith("cell");
        CandyCups rules;
        try
        {
            rules = new CandyCups(cups.Select(cup => (cup.Name, CandyIn(cup)?.Name ?? CandyCups.Empty)));
        }
        catch (ArgumentException fault)
        {
            throw new MissingContentException($"{board.Path}.svg: {fault.Message}");
        }
        var lid = new Loc07MG01
        {
            rules = rules,
            candies = [.. cups.Select((cup, place) => cup.Add(new Loc07MG01Button(place)))],
            hintCard = board["hintCard"].Add(new Loc07HintCard()),
        };
        foreach (var cup in lid.candies)
            cup.Node.OnClick(() => lid.PressButton(cup), Feedback.Swell);
        board["hint"].OnClick(lid.ShowHint, Feedback.Swell);
        return lid;
    }

    public void ShowHint() => hintCard.Show();

    /// <summary>The candy of the cup of that name jumps into the empty cup.</summary>
    public void ReplaceCandies(string nameOfCandy)
    {
        if (candies.FirstOrDefault(cup => cup.Name == nameOfCandy) is { } cup)
            PressButton(cup);
        else
            Log.Info($"There is no cup \"{nameOfCandy}\"");
    }

    void PressButton(Loc07MG01Button cup)
    {
        if (IsFinished)
            return;
        PlayOwn("click");
        var empty = candies[rules.EmptyPlace];
        if (rules.Press(cup.Place))
            Jump(CandyIn(cup.Node)!, empty.Node);
        if (rules.IsSet)
            Win();
    }

    /// <summary>
    /// The candy sits in its new cup as it sat in its old one. On its way it lets presses through to the cups beneath.
    /// </summary>
    void Jump(Node candy, Node into)
    {
        jumping?.Finish();
        var seat = candy.Position;
        candy.SetParent(into, keepWorldPlacement: true);
        candy.TakesPointer = false;
        jumping = Tween(Clip.MoveTo(seat, JumpSeconds, Ease.OutBack).Then(Clip.Call(() => candy.TakesPointer = true)).On(candy));
    }

    protected override void OnFinished(bool skipped) { }

    /// <summary>A cup's other layer, its hit area, has no name.</summary>
    public static Node? CandyIn(Node cup) => cup.Children.FirstOrDefault(layer => layer.Name != "");
}

/// <summary>A cup of the candy vase's lid, named after its row and its place in the row.</summary>
/// <param name="place">In the order of the rules, from 0.</param>
public sealed class Loc07MG01Button(int place) : Component
{
    public int Place => place;

    /// <summary>The colour of the candy that it holds, or <see cref="CandyCups.Empty"/>.</summary>
    public string type => Node.Nearest<Loc07MG01>()!.rules.Colours[place];
}

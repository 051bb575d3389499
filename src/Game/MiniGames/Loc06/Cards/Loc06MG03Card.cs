namespace Brambleworks.Game.MiniGames;

/// <summary>
/// A card of the index, named after its picture. A click turns it up at once, so that its face can be read in the short
/// while before a wrong pair turns back; while it is up, clicks on it count for nothing.
/// </summary>
public sealed class Loc06MG03Card(Node face, Node cover) : Component
{
    /// <summary>True while the card shows its face.</summary>
    public const string ShowsFace = "Hide";

    /// <summary>Seconds that a wrong pair stays up.</summary>
    public const float UpSeconds = 0.3f;

    const float TurnSeconds = 0.07f;

    /// <summary>Up, whether for good or until it turns back.</summary>
    public bool chosen { get; private set; }

    /// <summary>Up for good, with its pair.</summary>
    public bool IsPaired { get; private set; }

    public bool IsFaceUp => Node.Animate().GetBool(ShowsFace);

    public void ChooseCard()
    {
        var game = Node.Nearest<Loc06MG03>()!;
        if (chosen || game.IsFinished)
            return;
        chosen = true;
        game.PlayOwn("click");
        Node.Animate().SetBool(ShowsFace, true);
        game.ChooseCard(this);
    }

    /// <summary>Turns back, once a wrong pair has been seen.</summary>
    public void Hide() => Run(WaitHideCards());

    internal void ShowForGood()
    {
        StopRoutines();
        (chosen, IsPaired) = (true, true);
        Node.Animate().SetBool(ShowsFace, true);
    }

    protected override void OnCreate()
    {
        (face.Active, cover.Active) = (false, true);
        var up = Clip.Call(() => (face.Active, cover.Active, Node.Scale) = (true, false, Vector2.One))
            .Then(Clip.Pop(TurnSeconds * 2, 0.06f));
        var back = Clip.ScaleTo(new Vector2(0, 1), TurnSeconds).Then(Clip.Call(() => (face.Active, cover.Active) = (false, true)))
            .Then(Clip.ScaleTo(1, TurnSeconds));
        Node.Animate().OnBool(ShowsFace, up, back);
        Node.OnClick(ChooseCard, Feedback.Swell);
    }

    IEnumerable<Wait> WaitHideCards()
    {
        yield return Wait.Seconds(UpSeconds);
        chosen = false;
        Node.Animate().SetBool(ShowsFace, false);
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The book wall's card index: twenty cards face down, two of each of ten pictures. Two are turned up at a time; two of
/// one name stay up, two others turn back a moment later. Ten pairs up open the books.
/// </summary>
public sealed class Loc06MG03() : MiniGameBase(Loc06MGManager.CloseDelay)
{
    public const int Pairs = 10;

    public required IReadOnlyList<Loc06MG03Card> cards;

    /// <summary>Pairs found.</summary>
    public int counter { get; private set; }

    /// <summary>One card of an attempt is up, and waits for the second.</summary>
    public bool card1Checked { get; private set; }

    public Loc06MG03Card? card1 { get; private set; }

    public Loc06MG03Card? card2 { get; private set; }

    /// <summary>Null while the card index's screen is not open.</summary>
    public static Loc06MG03? Instance => Opened<Loc06MG03>();

    /// <summary>A card is a layer whose id has a face and a cover after it, such as "card1" with "card1Face".</summary>
    public static Loc06MG03 Wire(Picture board) => new()
    {
        cards = [.. board.Ids.Where(id => id.StartsWith("card", StringComparison.Ordinal) && board.Find($"{id}Face") is not null)
            .Select(id => board[id].Add(new Loc06MG03Card(board[$"{id}Face"], board[$"{id}Cover"])))],
    };

    /// <summary>The card has just been turned up: it is the first of an attempt, or the second, which settles it.</summary>
    public void ChooseCard(Loc06MG03Card card)
    {
        if (card1Checked)
        {
            card2 = card;
            CheckCards();
        }
        else
        {
            card1 = card;
            card1Checked = true;
        }
    }

    protected override void OnFinished(bool skipped)
    {
        foreach (var card in cards)
            card.ShowForGood();
    }

    void CheckCards()
    {
        if (card1!.Name == card2!.Name)
        {
            counter++;
            card1.ShowForGood();
            card2.ShowForGood();
        }
        else
        {
            card1.Hide();
            card2.Hide();
        }
        card1Checked = false;
        if (counter == Pairs)
            Win();
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The capsule's lock: icons are slid and rows turned until each row holds one kind. A card beside the board shows the
/// rows as they are wanted.
/// </summary>
public sealed class Loc03MG03() : MiniGameBase(Loc03MGManager.CloseDelay)
{
    const float SlideSeconds = 0.18f, HintSeconds = 0.4f;

    public required IconBoard rules;

    /// <summary>The cells row by row, then the one above them.</summary>
    public required IReadOnlyList<Node> places;

    /// <summary>By the place that each started at.</summary>
    public required IReadOnlyList<Loc03MG03Button> icons;

    public required IReadOnlyList<Loc03MG03NextButton> arrows;

    /// <summary>Shows the rows as they are wanted.</summary>
    public required Node hintCard;

    public static Loc03MG03 Wire(Picture board)
    {
        var icons = board["iconPanel"].Children.Concat(board["emptySlot"].Children).ToList();
        var capsule = new Loc03MG03
        {
            rules = new IconBoard([.. icons.Select(icon => icon.Name)]),
            places = [.. board["cells"].Children, board["extraCell"]],
            icons = [.. icons.Select((icon, start) => icon.Add(new Loc03MG03Button(start)))],
            arrows = [.. new[] { "Left", "Right" }.SelectMany(side => board[side].Children).Select(arrow => arrow.Add(new Loc03MG03NextButton()))],
            hintCard = board["hintCard"],
        };
        board["hint"].OnClick(capsule.ShowHint, Feedback.Swell);
        return capsule;
    }

    /// <summary>The icon's node, and so its button, at a place of the board.</summary>
    public Loc03MG03Button IconAt(int place) => icons[rules.IconAt(place)];

    /// <summary>The arrow that turns a row, from 0 at the top, one way.</summary>
    public Loc03MG03NextButton Arrow(int row, bool left) => arrows.Single(arrow => (arrow.rowNum, arrow.IsLeft) == (row + 1, left));

    /// <summary>The card comes up afresh.</summary>
    public void ShowHint() => Tween(Clip.Show().Then(Clip.FadeTo(0, 0)).Then(Clip.FadeTo(1, HintSeconds).With(Clip.Pop())).On(hintCard));

    public void PressButton(Loc03MG03Button icon)
    {
        if (IsFinished)
            return;
        PlayOwn("click");
        if (icon.type == IconBoard.Empty)
            return;
        if (rules.Press(rules.PlaceOf(icon.Start)))
            ShowBoard();
        CheckWin();
    }

    /// <param name="rowNum">From 1 at the top.</param>
    public void MoveRow(int rowNum, bool left)
    {
        if (IsFinished)
            return;
        PlayOwn("click");
        if (rowNum is >= 1 and <= IconBoard.Rows)
        {
            rules.ShiftRow(rowNum - 1, left);
            ShowBoard();
        }
        CheckWin();
    }

    protected override void OnOpened() => ShowHint();

    protected override void OnFinished(bool skipped) { }

    void CheckWin()
    {
        for (var row = 0; row < IconBoard.Rows; row++)
            Log.Info($"Row {row + 1} = {rules.IsUniform(row)}");
        if (rules.IsSolved)
            Win();
    }

    void ShowBoard()
    {
        foreach (var icon in icons)
            icon.SlideTo(places[rules.PlaceOf(icon.Start)], SlideSeconds);
    }
}

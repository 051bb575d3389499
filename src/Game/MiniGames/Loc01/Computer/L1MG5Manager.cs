/*
 * Joins the code pad's rules to the computer's picture. Wire makes the labels and the lamp and
 * hooks up the keys, and a press on the lamp runs the check. The overrides add this puzzle's
 * sounds, lamp changes and messages, and unlocking also reaches the computer in the scene and the
 * journal.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>The computer: it wants the four digits that the mirror shows.</summary>
public sealed class L1MG5Manager() : CodePadPuzzle("9 8 5 0", Loc01MGManager.CloseDelay)
{
    public const string Sprites = "MiniGames/Objects/Loc01/MG05";

    static readonly TextStyle Digits = new() { Size = 112, Bold = true, Wraps = false, Colour = Colour.Hex(0xc8ffa0) };
    static readonly TextStyle Complaint = new() { Size = 54, LeastSize = 34, Bold = true, Colour = Colour.Hex(0xffc070) };

    public required Label errorText, wrongCodeText;
    public required SignalLamp redButton;

    public static L1MG5Manager Wire(Picture board)
    {
        var computer = new L1MG5Manager
        {
            codeText = board["codeText"].Add(new Label(Digits)),
            errorText = board["errorText"].Localize("loc01_mg05_error", Complaint),
            wrongCodeText = board["wrongCodeText"].Localize("loc01_mg05_wrong", Complaint),
            redButton = board["redButton"].Add(new SignalLamp(Sprites)),
        };
        WireKeys(board, computer);
        board["redButton"].OnClick(computer.CheckCode, Feedback.Swell);
        return computer;
    }

    protected override void OnRightCode() => Sound.Play("loc01_mg05__digits_right");

    protected override void OnWrongCode()
    {
        PlayOwn("digits_wrong");
        redButton.Refuse();
    }

    /// <summary>
    /// Does not read skipped, so a skip reaches the scene and the journal just as a typed code
    /// does.
    /// </summary>
    protected override void Unlock(bool skipped)
    {
        redButton.ShowSolved();
        Loc01Computer.Instance.ShowSuccessMessage();
        Journal.Instance.ActionQuest("Q115", "mg_code", "");
    }

    protected override void ShowPad()
    {
        base.ShowPad();
        // At most one complaint shows, as Display holds a single value. After 9 8 5 0, a fifth
        // digit is dropped, empties the code and sets TooLong; the next digit sets Code again.
        errorText.Node.Active = Pad.Display == PadDisplay.TooLong;
        wrongCodeText.Node.Active = Pad.Display == PadDisplay.WrongCode;
    }
}

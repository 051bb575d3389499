namespace Brambleworks.Game.MiniGames;

/// <summary>The computer: it wants the four digits that the mirror shows.</summary>
public sealed class L1MG5Manager() : MiniGameBase(Loc01MGManager.CloseDelay)
{
    public const string Sprites = "MiniGames/Objects/Loc01/MG05";

    static readonly TextStyle Digits = new() { Size = 112, Bold = true, Wraps = false, Colour = Colour.Hex(0xc8ffa0) };
    static readonly TextStyle Complaint = new() { Size = 54, LeastSize = 34, Bold = true, Colour = Colour.Hex(0xffc070) };

    public required Label codeText, errorText, wrongCodeText;
    public required SignalLamp redButton;

    readonly CodePad pad = new();

    public static L1MG5Manager Wire(Picture board)
    {
        var computer = new L1MG5Manager
        {
            codeText = board["codeText"].Add(new Label(Digits)),
            errorText = board["errorText"].Localize("loc01_mg05_error", Complaint),
            wrongCodeText = board["wrongCodeText"].Localize("loc01_mg05_wrong", Complaint),
            redButton = board["redButton"].Add(new SignalLamp(Sprites)),
        };
        foreach (var key in board.StartingWith("key"))
            key.Add(new L1MG5Button(computer));
        board["redButton"].OnClick(computer.CheckCode, Feedback.Swell);
        return computer;
    }

    public void EnterCode(int number)
    {
        pad.Enter(number);
        ShowPad();
        if (!pad.IsSolved)
            return;
        Sound.Play("loc01_mg05__digits_right");
        Win();
    }

    /// <summary>The right code wins with its last digit, so any code that is still there to be checked is wrong.</summary>
    public void CheckCode()
    {
        PlayOwn("digits_wrong");
        redButton.Refuse();
        pad.Reject();
        ShowPad();
    }

    protected override void OnCreate() => ShowPad();

    protected override void OnFinished(bool skipped)
    {
        pad.Solve();
        ShowPad();
        redButton.ShowSolved();
        UnlockTheComputer();
    }

    static void UnlockTheComputer()
    {
        Loc01Computer.Instance.ShowSuccessMessage();
        Journal.Instance.ActionQuest("Q115", "mg_code", "");
    }

    void ShowPad()
    {
        codeText.Text = pad.Code;
        errorText.Node.Active = pad.Display == PadDisplay.TooLong;
        wrongCodeText.Node.Active = pad.Display == PadDisplay.WrongCode;
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The code pad by the workshop's door. Its lamp is the check key, which can only find a code wrong; the right one opens
/// the door as its last digit goes in, and the camera follows through it once the pad has closed.
/// </summary>
public sealed class Loc03MG01() : CodePadPuzzle("0 9 4 2", Loc03MGManager.CloseDelay)
{
    public const string Sprites = "MiniGames/Objects/Loc03/MG01";

    static readonly TextStyle Digits = new() { Size = 96, Bold = true, Wraps = false, Colour = Colour.Hex(0xc8ffa0) };

    public required SignalLamp checkButton;

    public static Loc03MG01 Wire(Picture board)
    {
        var pad = new Loc03MG01
        {
            codeText = board["codeText"].Add(new Label(Digits)),
            checkButton = board["checkButton"].Add(new SignalLamp(Sprites)),
        };
        WireKeys(board, pad);
        board["checkButton"].OnClick(pad.CheckCode, Feedback.Swell);
        return pad;
    }

    protected override void OnTooLong() => PlayOwn("error");

    protected override void OnWrongCode()
    {
        PlayOwn("error");
        checkButton.Refuse();
    }

    protected override void Unlock(bool skipped)
    {
        checkButton.ShowSolved();
        checkButton.Node.Interactable = false;
    }

    /// <summary>The close is the pad's own, so that a pad closed by hand before it leaves the camera where it is.</summary>
    protected override void Record()
    {
        MiniGameManager.Instance.SetMGDoneStatus(Id.Number);
        After(Loc03MGManager.CloseDelay, () =>
        {
            DestroyMG();
            LocSmoothCamera2D.Instance.ChangeLocation(Areas.B);
        });
    }
}

namespace Brambleworks.Game.MiniGames;

public enum PadDisplay { Code, TooLong, WrongCode }

/// <summary>The computer's rules: what has been typed, and what its screen shows.</summary>
public sealed class CodePad
{
    public const string RightCode = "9 8 5 0";

    /// <summary>The digits so far, with a blank between each two.</summary>
    public string Code { get; private set; } = "";

    public PadDisplay Display { get; private set; }

    public bool IsSolved => Code == RightCode;

    public void Enter(int digit)
    {
        if (Code.Length == RightCode.Length)
            (Code, Display) = ("", PadDisplay.TooLong);
        else
            (Code, Display) = ($"{Code} {digit}".TrimStart(), PadDisplay.Code);
    }

    public void Reject() => (Code, Display) = ("", PadDisplay.WrongCode);

    public void Solve() => (Code, Display) = (RightCode, PadDisplay.Code);
}

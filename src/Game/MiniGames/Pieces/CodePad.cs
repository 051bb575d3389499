namespace Brambleworks.Game.MiniGames;

public enum PadDisplay { Code, TooLong, WrongCode }

/// <summary>A code pad's rules: what has been typed, and what its screen shows.</summary>
/// <param name="code">The digits that open it, as the pad shows them: a blank between each two, such as "1 2 3 4".</param>
public sealed class CodePad(string code)
{
    readonly int length = code.Count(char.IsAsciiDigit);

    /// <summary>The digits so far, with a blank between each two.</summary>
    public string Code { get; private set; } = "";

    public PadDisplay Display { get; private set; }

    public bool IsSolved => Code == code;

    /// <summary>A digit beyond the code's length is dropped, and empties the pad.</summary>
    public void Enter(int digit)
    {
        if (Code.Count(char.IsAsciiDigit) == length)
            (Code, Display) = ("", PadDisplay.TooLong);
        else
            (Code, Display) = ($"{Code} {digit}".TrimStart(), PadDisplay.Code);
    }

    public void Reject() => (Code, Display) = ("", PadDisplay.WrongCode);

    public void Solve() => (Code, Display) = (code, PadDisplay.Code);
}

/*
 * Feeds a three-digit pad one key at a time and checks its digits, its message and whether it is
 * solved. The digit that overfills the pad is dropped with the rest: "1110942" fills it with 111,
 * empties it at 0 and then holds 9 4 2.
 */
namespace Brambleworks.Game.Tests.MiniGames;

public sealed class CodePadTests
{
    /// <summary>A "!" is a press on the check key.</summary>
    [Theory]
    [InlineData("", "", PadDisplay.Code, false)]
    [InlineData("09", "0 9", PadDisplay.Code, false)]
    [InlineData("094", "0 9 4", PadDisplay.Code, true)]
    [InlineData("1094", "", PadDisplay.TooLong, false)]
    [InlineData("1110942", "9 4 2", PadDisplay.Code, false)]
    [InlineData("1111094", "0 9 4", PadDisplay.Code, true)]
    [InlineData("09!", "", PadDisplay.WrongCode, false)]
    [InlineData("09!4", "4", PadDisplay.Code, false)]
    [InlineData("0!094", "0 9 4", PadDisplay.Code, true)]
    public void A_pad_holds_as_many_digits_as_its_code_and_a_digit_more_empties_it(
        string presses, string shown, PadDisplay display, bool solved)
    {
        var pad = new CodePad("0 9 4");

        foreach (var press in presses)
        {
            // Reject empties the pad too, so in "09!4" the 4 starts a new entry.
            if (press == '!')
                pad.Reject();
            else
                pad.Enter(press - '0');
        }

        Assert.Equal((shown, display, solved), (pad.Code, pad.Display, pad.IsSolved));
    }
}

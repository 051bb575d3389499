namespace Brambleworks.Game.MiniGames;

/// <summary>
/// A code pad: keys named after their digits type a code, which opens the pad as its last digit goes in. So a check key
/// can only find a code wrong.
/// </summary>
/// <param name="code">As the pad shows it, such as "1 2 3 4".</param>
public abstract class CodePadPuzzle(string code, float closeDelay) : MiniGameBase(closeDelay)
{
    public required Label codeText;

    protected CodePad Pad { get; } = new(code);

    /// <summary>Makes keys of the layers whose ids start with "key".</summary>
    public static void WireKeys(Picture board, CodePadPuzzle pad)
    {
        foreach (var key in board.StartingWith("key"))
            key.Add(new CodeKey(pad));
    }

    public void PressKey(int digit)
    {
        if (IsFinished)
            return;
        PlayOwn("click");
        EnterCode(digit);
    }

    public void EnterCode(int number)
    {
        if (IsFinished)
            return;
        Pad.Enter(number);
        ShowPad();
        if (Pad.IsSolved)
        {
            OnRightCode();
            Win();
        }
        else if (Pad.Display == PadDisplay.TooLong)
        {
            OnTooLong();
        }
    }

    public void CheckCode()
    {
        if (IsFinished)
            return;
        Pad.Reject();
        ShowPad();
        OnWrongCode();
    }

    protected override void OnCreate() => ShowPad();

    protected sealed override void OnFinished(bool skipped)
    {
        Pad.Solve();
        ShowPad();
        Unlock(skipped);
    }

    /// <summary>What the code opens, typed or skipped.</summary>
    protected abstract void Unlock(bool skipped);

    /// <summary>The last digit has gone in, just before the win.</summary>
    protected virtual void OnRightCode() { }

    /// <summary>A digit too many has emptied the pad.</summary>
    protected virtual void OnTooLong() { }

    /// <summary>The check key has emptied the pad.</summary>
    protected virtual void OnWrongCode() { }

    protected virtual void ShowPad() => codeText.Text = Pad.Code;
}

/// <summary>A key of a code pad, named after its digit.</summary>
public sealed class CodeKey(CodePadPuzzle pad) : Component
{
    protected override void OnStart() =>
        Node.OnClick(() => pad.PressKey(int.Parse(Name, System.Globalization.CultureInfo.InvariantCulture)), Feedback.Swell);
}

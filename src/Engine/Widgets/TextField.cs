using System.Globalization;

namespace Brambleworks.Engine;

/// <summary>Takes what is typed while it is shown, and keeps the end of a long text in view.</summary>
public sealed class TextField(Label label) : Component
{
    const string Caret = "|";
    const double BlinksPerSecond = 1.2;

    string? shownText;
    string withCaret = "", withoutCaret = "";

    public event Action? Submitted;

    public string Text { get; set; } = "";

    /// <summary>In UTF-16 units.</summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>Adds text as if typed; '\b' takes back one whole character, however many code units it has.</summary>
    public void Type(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (letter.Value == '\b')
                Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
            else if (!System.Text.Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= MaxLength)
                Text += letter;
        }
    }

    protected override void OnFrame()
    {
        if (!Node.IsInteractable)
            return;
        Type(World.Input.TypedText);
        if (World.Input.WentDown(Key.Enter))
            Submitted?.Invoke();
    }

    protected override void OnLateFrame()
    {
        if (shownText != Text)
            ShowTheEndThatFits();
        label.Text = World.Clock.RealTime * BlinksPerSecond % 1 < 0.6 ? withCaret : withoutCaret;
    }

    void ShowTheEndThatFits()
    {
        shownText = withoutCaret = Text;
        for (label.Text = withoutCaret + Caret; label.Layout.Overflows && withoutCaret != ""; label.Text = withoutCaret + Caret)
            withoutCaret = withoutCaret[StringInfo.GetNextTextElementLength(withoutCaret)..];
        withCaret = label.Text;
    }
}

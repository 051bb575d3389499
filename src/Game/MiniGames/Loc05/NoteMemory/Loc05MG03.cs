namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The jukebox's memory of tunes: each round its window shows a tune of notes, one after another as they sound, for five
/// seconds; then the six keys, each the colour and the sound of its note, play it back in the same order. Six rounds
/// open it.
/// </summary>
public sealed class Loc05MG03() : RoundsPuzzle(new MemoryRounds(Tunes, inOrder: true), Loc05MGManager.CloseDelay)
{
    /// <summary>Seconds that a tune is shown for.</summary>
    public const float counterTimeMax = 5;

    /// <summary>Seconds from one note of a shown tune to the next.</summary>
    public const float NoteSeconds = 0.6f;

    /// <summary>Each round's tune, a digit a note from 0, the lowest.</summary>
    public static readonly IReadOnlyList<string> Tunes = ["5", "10", "243", "4532", "53241", "042531"];

    static readonly TextStyle Digits = new() { Size = 44, Bold = true, Wraps = false, Colour = Colour.Hex(0x3c1c14) };
    static readonly TextStyle Plate = Digits with { Colour = Colour.Hex(0xffe0a0) };

    public required IReadOnlyList<Node> notes;
    public required Node noteScreen, notePool;
    public required Label counter, currentStep;

    /// <summary>Seconds of showing left.</summary>
    public float counterTime { get; private set; }

    /// <summary>Null while the jukebox's screen is not open.</summary>
    public static Loc05MG03? Instance => Opened<Loc05MG03>();

    public static Loc05MG03 Wire(Picture board)
    {
        var jukebox = new Loc05MG03
        {
            notes = [.. Numbered(board, "note", 6)],
            noteScreen = board["noteScreen"],
            notePool = board["notePool"],
            counter = board["counter"].Add(new Label(Digits)),
            currentStep = board["currentStep"].Add(new Label(Plate)),
        };
        jukebox.WirePanel(Numbered(board, "button", 6), Numbered(board, "lamp", Tunes.Count));
        return jukebox;
    }

    /// <summary>The note stands in the window at that place of a tune so long, at its own height on the staff.</summary>
    public void ShowNote(int note, int slot, int length)
    {
        Log.Info($"{note}");
        var (node, window) = (notes[note], noteScreen.WorldFrame);
        node.SetParent(noteScreen, keepWorldPlacement: true);
        var column = window.Size.X / notes.Count;
        var x = window.Min.X + column * (slot + 0.5f + (notes.Count - length) / 2f);
        node.WorldPosition = new Vector2(x, node.WorldPosition.Y);
        node.Active = true;
        Tween(Clip.Pop().On(node));
    }

    public void HideAllNotes()
    {
        foreach (var note in notes)
            note.SetParent(notePool, keepWorldPlacement: true);
    }

    protected override void OnCreate()
    {
        counter.Node.Active = false;
        currentStep.Text = "0";
    }

    protected override void OnFrame()
    {
        counter.Node.Active = counterTime > 0;
        if (counterTime <= 0)
            return;
        counterTime = Math.Max(0, counterTime - World.Clock.Delta);
        counter.Text = $"{(int)counterTime}";
    }

    protected override IEnumerable<Wait> Show(IReadOnlyList<int> round)
    {
        currentStep.Text = $"{Rules.Round}";
        counterTime = counterTimeMax;
        foreach (var (slot, note) in round.Index())
        {
            ShowNote(note, slot, round.Count);
            PlayOwn($"note{note}");
            yield return Wait.Seconds(NoteSeconds);
        }
        yield return Wait.Seconds(counterTimeMax - round.Count * NoteSeconds);
        HideAllNotes();
        StopCountdown();
    }

    protected override void OnKey(int key, int slot, int length)
    {
        base.OnKey(key, slot, length);
        PlayOwn($"note{key}");
        ShowNote(key, slot, length);
    }

    protected override void ClearAnswer() => HideAllNotes();

    protected override void OnSolved()
    {
        HideAllNotes();
        StopCountdown();
        currentStep.Text = $"{Rules.Round}";
    }

    void StopCountdown()
    {
        counterTime = 0;
        counter.Node.Active = false;
    }
}

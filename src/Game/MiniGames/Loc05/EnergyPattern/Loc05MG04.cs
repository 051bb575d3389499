namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The panel that charges the doll: each round some of its ten bulbs flash, and the buttons below them, laid out as they
/// are, are pressed for the same bulbs in any order. Six rounds fill it.
/// </summary>
public sealed class Loc05MG04() : RoundsPuzzle(new MemoryRounds(Patterns, inOrder: false), Loc05MGManager.CloseDelay)
{
    /// <summary>Seconds from the flash to the moment the buttons answer.</summary>
    public const float ShowSeconds = 2.5f;

    public const string Flash = "Show";

    /// <summary>Each round's bulbs, a digit a bulb.</summary>
    public static readonly IReadOnlyList<string> Patterns = ["235", "210", "9632", "4536", "57623", "45783"];

    const float LitSeconds = 0.55f, DipSeconds = 0.2f;

    /// <summary>By the number of the button below each.</summary>
    public required IReadOnlyList<Node> examples;

    /// <summary>Null while the panel's screen is not open.</summary>
    public static Loc05MG04? Instance => Opened<Loc05MG04>();

    /// <summary>Its music is the steering game's of location 4.</summary>
    protected override string Ambient => new MiniGameId(4, 4).Key("ambient");

    public static Loc05MG04 Wire(Picture board)
    {
        var panel = new Loc05MG04 { examples = Numbered(board, "example", 10) };
        foreach (var example in panel.examples)
        {
            var lit = board[$"{example.Name}Lit"];
            var flash = Clip.Show().With(Clip.FadeTo(1, 0)).Then(Clip.Pause(LitSeconds))
                .Then(Clip.FadeTo(0.2f, DipSeconds)).Then(Clip.FadeTo(1, DipSeconds)).Then(Clip.Pause(LitSeconds))
                .Then(Clip.FadeTo(0, DipSeconds)).Then(Clip.Show(false));
            example.Animate().OnTrigger(Flash, flash.On(lit));
        }
        panel.WirePanel(Numbered(board, "button", 10), Numbered(board, "lamp", Patterns.Count));
        return panel;
    }

    protected override IEnumerable<Wait> Show(IReadOnlyList<int> round)
    {
        foreach (var bulb in round)
        {
            Log.Info($"{bulb}");
            examples[bulb].Animate().SetTrigger(Flash);
        }
        yield return Wait.Seconds(ShowSeconds);
    }
}

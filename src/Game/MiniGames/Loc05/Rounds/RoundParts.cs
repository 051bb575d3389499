namespace Brambleworks.Game.MiniGames;

/// <summary>
/// A key of a <see cref="RoundsPuzzle"/>, named after its number. It sinks once pressed in a round, and does not answer
/// while the round is being shown.
/// </summary>
public sealed class RoundKey(int number, Action<int> press) : Component
{
    const float DimSeconds = 0.15f;

    static readonly Colour Pressed = Colour.Hex(0x8a7a70), Waiting = Colour.Hex(0xd8d0c8);

    Playback? dimming;

    public int Number => number;

    public bool IsPressed { get; private set; }

    public void Show(bool listening, bool pressed)
    {
        IsPressed = pressed;
        Node.Interactable = listening && !pressed;
        dimming?.Stop();
        dimming = Tween(Clip.TintTo(pressed ? Pressed : listening ? Colour.White : Waiting, DimSeconds));
    }

    protected override void OnCreate() => Node.OnClick(() => press(number), Feedback.Swell);
}

/// <summary>
/// A lamp of a <see cref="RoundsPuzzle"/>, one a round. Its layer "…Blink" pulses while its round is played and "…Done"
/// shows once the round is passed.
/// </summary>
public sealed class RoundLamp : Component
{
    public const string Blink = "Blink", Done = "Done";

    const float PulseSeconds = 0.45f;

    public bool IsBlinking => Node.Animate().GetBool(Blink);

    public bool IsDone => Node.Animate().GetBool(Done);

    /// <param name="round">The round being played; those before it are passed.</param>
    public void Show(int index, int round)
    {
        Node.Animate().SetBool(Blink, index == round);
        Node.Animate().SetBool(Done, index < round);
    }

    protected override void OnCreate()
    {
        var (blink, done) = (Layer(Blink), Layer(Done));
        var pulse = Clip.FadeTo(0.3f, PulseSeconds, Ease.InOutSine).Then(Clip.FadeTo(1, PulseSeconds, Ease.InOutSine)).Forever();
        Node.Animate()
            .OnBool(Blink, Clip.Show().Then(pulse).On(blink), Clip.Show(false).With(Clip.FadeTo(1, 0)).On(blink))
            .OnBool(Done, Clip.Show().Then(Clip.Pop()).On(done), Clip.Show(false).On(done));
    }

    Node Layer(string state)
    {
        var layer = Node.Find(Name + state) ?? throw new MissingContentException($"{Node} has no layer \"{Name}{state}\".");
        layer.Active = false;
        return layer;
    }
}

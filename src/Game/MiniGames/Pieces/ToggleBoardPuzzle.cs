namespace Brambleworks.Game.MiniGames;

/// <summary>A puzzle whose board is a <see cref="ToggleBoard"/>, one switch a layer. A press that solves it wins.</summary>
public abstract class ToggleBoardPuzzle(float closeDelay) : MiniGameBase(closeDelay)
{
    ToggleBoard rules = new([], [], ToggleBoard.AllOn);
    IReadOnlyList<ToggleSwitch> switches = [];

    public ToggleBoard Rules => rules;

    public IReadOnlyList<ToggleSwitch> Switches => switches;

    public void Press(int index)
    {
        if (IsFinished)
            return;
        PlayOwn("click");
        var solved = rules.Press(index);
        foreach (var (number, toggle) in switches.Index())
            toggle.Show(rules.States[number]);
        if (solved)
            Win();
    }

    /// <param name="layers">
    /// In the order of the rules. Each has a layer named "lit", which shows while it is on, and may have one named "unlit",
    /// which shows while it is off.
    /// </param>
    protected void WireBoard(ToggleBoard rules, IReadOnlyList<Node> layers)
    {
        this.rules = rules;
        switches = [.. layers.Select((layer, index) => layer.Add(new ToggleSwitch(this, index)))];
    }
}

/// <summary>A switch of a <see cref="ToggleBoardPuzzle"/>. Its layer "lit" shows while it is on, and "unlit", if any, while it is off.</summary>
public sealed class ToggleSwitch(ToggleBoardPuzzle puzzle, int index) : Component
{
    const string On = "On";
    const float FadeSeconds = 0.15f;

    public bool IsOn => Node.Animate().GetBool(On);

    public void Show(bool on) => Node.Animate().SetBool(On, on);

    protected override void OnCreate()
    {
        var lit = Node.Find("lit") ?? throw new MissingContentException($"{Node} has no layer \"lit\".");
        lit.Active = false;
        var (lightUp, goOut) = (Clip.Show().Then(Clip.FadeTo(1, FadeSeconds)), Clip.FadeTo(0, FadeSeconds).Then(Clip.Show(false)));
        var (whenOn, whenOff) = (lightUp.On(lit), goOut.On(lit));
        if (Node.Find("unlit") is { } unlit)
        {
            unlit.Active = true;
            (whenOn, whenOff) = (whenOn.With(goOut.On(unlit)), whenOff.With(lightUp.On(unlit)));
        }
        Node.Animate().OnBool(On, whenOn, whenOff);
        Show(puzzle.Rules.States[index]);
        Node.Animate().Finish();
        Node.OnClick(() => puzzle.Press(index), Feedback.Swell);
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>The monitor: six pictures have slipped round, and are turned upright again.</summary>
public sealed class L1MG4Manager() : MiniGameBase(Loc01MGManager.CloseDelay)
{
    public const string Sprites = "MiniGames/Objects/Loc01/MG04";

    const float FanfareDelay = 1;

    static readonly int[] EighthsBehind = [3, 6, 2, 5, 4, 1];

    public required IReadOnlyList<L1MG4Button> dials;
    public required SignalLamp redButton;

    bool solvedByHand;

    protected override string WinSound => solvedByHand ? "loc01_mg04_done" : base.WinSound;

    public static L1MG4Manager Wire(Picture board)
    {
        var monitor = new L1MG4Manager
        {
            dials = [.. board.StartingWith("dial").Zip(EighthsBehind, (dial, eighths) => dial.Add(new L1MG4Button(eighths)))],
            redButton = board["redButton"].Add(new SignalLamp(Sprites)),
        };
        foreach (var dial in monitor.dials)
            dial.Turned += monitor.WinIfUpright;
        board["redButton"].OnClick(monitor.CheckWin);
        return monitor;
    }

    /// <summary>The lamp can be pressed only while it is red, so the answer is always no.</summary>
    public void CheckWin()
    {
        PlayOwn("wrong");
        redButton.Refuse();
    }

    protected override void OnFinished(bool skipped)
    {
        foreach (var dial in dials)
            dial.SetRight();
        redButton.ShowSolved();
        Loc01Monitor.InstanceOrNull?.ShowSuccessMessage();
    }

    /// <summary>The fanfare and the close wait for the lamp's chime; the flag cannot, as the player may close first.</summary>
    protected override void Record()
    {
        Progress.Loc01.mg04Done = true;
        if (solvedByHand)
            Run(WaitThenWin());
        else
            base.Record();
    }

    IEnumerable<Wait> WaitThenWin()
    {
        yield return Wait.Seconds(FanfareDelay);
        PlayOwn("win");
        base.Record();
    }

    void WinIfUpright()
    {
        solvedByHand = dials.All(dial => dial.Dial.IsRight);
        if (solvedByHand)
            Win();
    }
}

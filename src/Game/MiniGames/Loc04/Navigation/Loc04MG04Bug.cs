namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The ladybird on its leaf. It falls a little every tenth of a second and steps sideways when it is steered; a twig that
/// it touches sends it back to where it started, and the ribbon wins the chart. Each fall and each step counts a
/// sixtieth of a second, whatever the frame lasted, so that a press goes as far on any machine. It holds still while the
/// game is paused.
/// </summary>
public sealed class Loc04MG04Bug(Loc04MG04Track track) : Component
{
    /// <summary>Seconds that each fall and each step counts for.</summary>
    public const float StepSeconds = 1f / 60;

    /// <summary>Seconds between two falls.</summary>
    public const float FallEvery = 0.1f;

    /// <summary>How hard a step pushes with a controller, whatever <see cref="thrust"/> was.</summary>
    public const float ControllerThrust = 50;

    /// <summary>How hard the brook pulls it down: units a second of counted time.</summary>
    public float thrustDown = 270;

    /// <summary>How hard a step pushes it sideways: units a second of counted time. Halved as it starts, without a controller.</summary>
    public float thrust = 2880;

    public Vector2 startPosition { get; private set; }

    public Loc04MG04Track Track => track;

    /// <summary>Null while the chart's screen is not open.</summary>
    public static Loc04MG04Bug? Instance => Loc04MG04.Instance?.bug;

    public void MoveLeft() => Move(new Vector2(-thrust * StepSeconds, 0));

    public void MoveRight() => Move(new Vector2(thrust * StepSeconds, 0));

    public void MoveDown() => Move(new Vector2(0, -thrustDown * StepSeconds));

    public void Restart()
    {
        Node.Position = startPosition;
        track.Enter(Node.WorldFrame);
    }

    protected override void OnStart()
    {
        startPosition = Node.Position;
        thrust = GamepadManager.InstanceOrNull?.gamepadExist == true ? ControllerThrust : thrust / 2;
        track.Enter(Node.WorldFrame);
        Run(Drift());
    }

    IEnumerable<Wait> Drift()
    {
        while (true)
        {
            yield return Wait.Seconds(FallEvery);
            if (!GameManager.Instance.gamePauseStatus)
                MoveDown();
        }
    }

    void Move(Vector2 by)
    {
        var chart = Node.Nearest<Loc04MG04>()!;
        if (chart.IsFinished)
            return;
        Node.Position += by;
        var touched = track.Enter(Node.WorldFrame);
        if (touched.OfType<Loc04MG04WinLine>().Any())
            chart.Win();
        else if (touched.OfType<Loc04MG04Branch>().Any())
            Restart();
    }
}

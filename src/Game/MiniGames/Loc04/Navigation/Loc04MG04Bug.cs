namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The ladybird on its leaf. It falls a little every tenth of a second and steps sideways when it is steered; a twig that
/// it touches sends it back to where it started, and the ribbon wins the chart. Each fall and each step counts a
/// sixtieth of a second, whatever the frame lasted, so that a press goes as far on any machine. It holds still while the
/// game is paused.
/// </summary>
/// <param name="look">Its drawing, which glides after it between the falls and steps, so that it seems to float.</param>
public sealed class Loc04MG04Bug(Loc04MG04Track track, Node look) : Component
{
    /// <summary>Seconds that each fall and each step counts for.</summary>
    public const float StepSeconds = 1f / 60;

    /// <summary>Seconds between two falls.</summary>
    public const float FallEvery = 0.1f;

    /// <summary>Seconds that the drawing takes to catch up: a little less than a fall, so that each glide ends before the next.</summary>
    const float GlideSeconds = 0.09f;

    /// <summary>How hard a step pushes with a controller, whatever <see cref="thrust"/> was.</summary>
    public const float ControllerThrust = 50;

    /// <summary>How hard the brook pulls it down: units a second of counted time.</summary>
    public float thrustDown = 270;

    /// <summary>How hard a step pushes it sideways: units a second of counted time. Halved as it starts, without a controller.</summary>
    public float thrust = 2880;

    Vector2 lookRest;
    Playback? gliding;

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
        gliding?.Stop();
        look.Position = lookRest;
        track.Enter(Node.WorldFrame);
    }

    protected override void OnStart()
    {
        (startPosition, lookRest) = (Node.Position, look.Position);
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
        Glide(by);
        var touched = track.Enter(Node.WorldFrame);
        if (touched.OfType<Loc04MG04WinLine>().Any())
            chart.Win();
        else if (touched.OfType<Loc04MG04Branch>().Any())
            Restart();
    }

    /// <summary>The drawing stays where it was, and catches up before the next fall.</summary>
    void Glide(Vector2 by)
    {
        gliding?.Stop();
        look.Position -= by;
        gliding = Tween(Clip.MoveTo(lookRest, GlideSeconds).On(look));
    }
}

namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The boat's chart: a ladybird on a leaf drifts down a brook by itself, and is steered left and right past the twigs to
/// the ribbon across the brook's mouth. It is steered by the paddles on the board, the keys A and D, or either stick of a
/// controller; with a controller the paddles and the skip give way to the stick's prompt, and back closes the chart.
/// </summary>
public sealed class Loc04MG04() : MiniGameBase(closeDelay: 0)
{
    public required Loc04MG04Bug bug;
    public required Node leftButton, rightButton, rightStickGamepadButton;

    /// <summary>Whether the controller's cursor showed as the chart opened, and so is to come back when it goes.</summary>
    public bool triggeredCursorVisibility { get; private set; }

    /// <summary>Null while the chart's screen is not open.</summary>
    public static Loc04MG04? Instance => Opened<Loc04MG04>();

    public static Loc04MG04 Wire(Picture board)
    {
        var track = new Loc04MG04Track(
            [.. board.StartingWith("branch").Select(branch => branch.Add(new Loc04MG04Branch()))],
            board["winLine"].Add(new Loc04MG04WinLine()));
        var chart = new Loc04MG04
        {
            bug = board["bug"].Add(new Loc04MG04Bug(track, board["bugLook"])),
            leftButton = board["leftButton"],
            rightButton = board["rightButton"],
            rightStickGamepadButton = board["rightStickGamepadButton"],
        };
        foreach (var paddle in new[] { chart.leftButton, chart.rightButton })
            paddle.Add(new Loc04MG04Button());
        return chart;
    }

    protected override void OnOpened()
    {
        if (GamepadManager.InstanceOrNull?.ShoFakeCursor() == true)
        {
            SkipMG.Instance.HideSkip(true);
            leftButton.Active = rightButton.Active = false;
        }
        else
        {
            rightStickGamepadButton.Active = false;
        }
    }

    protected override void OnEnable()
    {
        triggeredCursorVisibility = GamepadCursor.InstanceOrNull?.visible == true;
        if (triggeredCursorVisibility)
            GamepadCursor.Instance.HideGamepadCursor(true, true);
    }

    protected override void OnDisable()
    {
        if (triggeredCursorVisibility)
            GamepadCursor.InstanceOrNull?.HideGamepadCursor(false, false);
    }

    /// <summary>A key steps once a press, and a stick that is held steps on every frame; none of them while the game is paused.</summary>
    protected override void OnFrame()
    {
        if (IsFinished || GameManager.Instance.gamePauseStatus)
            return;
        if (World.Input.WentDown(Key.A))
            bug.MoveLeft();
        if (World.Input.WentDown(Key.D))
            bug.MoveRight();
        if (GamepadManager.InstanceOrNull is not { gamepadExist: true } || InputPlayerManager.InstanceOrNull is not { } hands)
            return;
        var (left, right) = (hands.GetLHorizontal(), hands.GetRHorizontal());
        if (left > 0 || right > 0)
            bug.MoveRight();
        if (left < 0 || right < 0)
            bug.MoveLeft();
        if (hands.ButtonDown(Actions.B))
            DestroyMG();
    }

    protected override void OnFinished(bool skipped) { }
}

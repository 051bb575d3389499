namespace Brambleworks.Game.Frontend;

/// <summary>
/// Turns a controller's buttons into the game's actions, if the settings allow it. The mouse is left as it is.
/// </summary>
public sealed partial class GamepadManager : PersistentSingleton<GamepadManager>
{
    /// <summary>World units a second. While the view is faster, the D-pad would find the passages of two areas.</summary>
    const float SettledSpeed = 250;

    static readonly (string Action, Directions Direction)[] Pad =
    [
        (Actions.PadUp, Directions.Up), (Actions.PadDown, Directions.Down),
        (Actions.PadLeft, Directions.Left), (Actions.PadRight, Directions.Right),
    ];

    /// <summary>World units that one press of the D-pad pans a zoomed view.</summary>
    public int zoomMovingSpeed = 20;

    bool shiftPressed;

    public enum Directions { Up, Down, Left, Right }

    /// <summary>The game is being played with a controller, so its prompts are due.</summary>
    public bool gamepadExist { get; private set; }

    /// <summary>This frame's "A" went to a cutscene or a question, and must not also press what lies behind.</summary>
    internal bool TookThePress { get; private set; }

    static InputPlayerManager Hands => InputPlayerManager.Instance;

    public bool ShoFakeCursor() => GameManager.Instance.Settings.ControllerLayer && World.Input.Controllers.Count > 0;

    public void EnableCursor(bool simulated)
    {
        gamepadExist = simulated;
        GamepadCursor.InstanceOrNull?.Node.Active = simulated;
        MainMenuManager.InstanceOrNull?.ShowXboxASelectButton(simulated);
        OptionsPanel.InstanceOrNull?.ShowGamepadButtons(simulated);
    }

    public void ShowAllGamepadElements(bool value)
    {
        foreach (var element in World.Root.All<GamepadElement>().ToList())
            element.Node.Active = value;
    }

    public Vector2 GetCameraVelocity() => LocSmoothCamera2D.InstanceOrNull?.GetVelocity() ?? Vector2.Zero;

    /// <summary>Presses the target of that direction that lies furthest that way on the screen.</summary>
    public void PointScene(Directions direction)
    {
        var target = World.Root.All<GamepadDPADSwitcher>()
            .Where(switcher => switcher.Direction == direction && switcher.IsInReach)
            .MaxBy(switcher => Vector2.Dot(switcher.Node.WorldPosition, direction.Step()));
        Log.Info($"{direction}: {target?.Node}");
        target?.Node.Submit();
    }

    protected override void OnCreate()
    {
        if (GameManager.Instance.Settings.ControllerLayer)
            World.Scenes.Loading += GamepadCursorBuilder.Renew;
    }

    protected override void OnFrame()
    {
        TookThePress = false;
        if (GamepadCursor.InstanceOrNull is not { } cursor)
            return;
        EnableCursor(ShoFakeCursor());
        if (!gamepadExist || !cursor.clickAllowed)
            return;

        DetectingPad();
        if (Hands.ButtonDown(Actions.X))
            TouchCamera.InstanceOrNull?.ZoomIn(resetIfZoomed: true);
        if (Hands.ButtonDown(Actions.A))
            Confirm();
        if (Hands.ButtonDown(Actions.B))
            DetectingBackButton();
        if (Hands.ButtonDown(Actions.NextItem) || Hands.ButtonDown(Actions.PreviousItem))
            cursor.ShowInventoryItem(true, right: Hands.ButtonDown(Actions.NextItem));
        DetectingShowInventoryHintButton();
        if (Hands.ButtonDown(Actions.Pause))
            DetectingPauseButton();
        if (Hands.ButtonDown(Actions.Y))
            DetectingShowHintMGButton();
    }

    static void DetectingShowHintMGButton() => HintManager.InstanceOrNull?.PressHint();

    static void DetectingPauseButton()
    {
        GamepadCursor.Instance.ShowInventoryItem(false, false);
        if (HUD.InstanceOrNull is { } hud)
            hud.ShowOptionPanel();
        else if (OptionsPanel.InstanceOrNull is { } options)
            options.ToGame();
        else if (MainMenuManager.InstanceOrNull is { buttonsPanel.IsShown: true } title)
            title.ShowOptionPanel();
    }

    void DetectingPad()
    {
        var zoomedView = TouchCamera.InstanceOrNull is { } view && (view.zoomed || view.zooming) ? view : null;
        foreach (var (action, direction) in Pad)
        {
            if (!Hands.ButtonDown(action))
                continue;
            if (zoomedView is null)
            {
                if (GetCameraVelocity().Length() < SettledSpeed)
                    PointScene(direction);
                return;
            }
            zoomedView.Move(direction.Step() * zoomMovingSpeed);
        }
    }

    void Confirm()
    {
        TookThePress = CutsceneManager.InstanceOrNull is not null || RateQuestion.InstanceOrNull is not null;
        CutsceneManager.InstanceOrNull?.Click();
        RateQuestion.InstanceOrNull?.ShowRateResult(true);
    }

    void DetectingShowInventoryHintButton()
    {
        var held = Hands.GetLeftTrigger() > 0 || Hands.GetRightTrigger() > 0;
        if (held || shiftPressed)
            InventoryListManager.InstanceOrNull?.ShowAllHints(held);
        shiftPressed = held;
    }
}

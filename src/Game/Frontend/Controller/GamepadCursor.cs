namespace Brambleworks.Game.Frontend;

/// <summary>The controller's pointer. The sticks move it freely, or step it through the controls of a menu.</summary>
public sealed partial class GamepadCursor : SceneSingleton<GamepadCursor>
{
    const float RepeatSeconds = 0.2f, StepTilt = 0.5f;

    public required Image cursorImage, cursorInventoryItem;
    public required Sprite? mainCursor, transitionCursor, gearCursor, searchCursor;

    /// <summary>World units a physics step, with the left and with the right stick pushed all the way.</summary>
    public float speed = 20, speedSlow = 5;

    public bool visible = true, freeMoving = true;

    bool gamepadLocked;
    float fillTime;
    Node? hit;
    Widget? lit;

    public bool clickAllowed { get; private set; } = true;

    /// <summary>Empty when nothing is carried.</summary>
    public string cursorInventoryItemName { get; private set; } = "";

    public bool itemTaken => cursorInventoryItemName != "";

    /// <summary>What it points at, in the world.</summary>
    public Vector2 Point => World.FromScreen(Node.Position + Display.Size / 2);

    static InputPlayerManager Hands => InputPlayerManager.Instance;

    public void HideGamepadCursor(bool value, bool lockStatus) =>
        (gamepadLocked, visible, clickAllowed) = (lockStatus, !value, !value);

    public void SetCursorTarget(Node target) => Node.Position = World.ToScreen(target.WorldPosition) - Display.Size / 2;

    /// <summary>Takes up the strip's next item, or puts back the one that is carried.</summary>
    public void ShowInventoryItem(bool value, bool right)
    {
        if (GameManager.Instance.gamePauseStatus || InventoryListManager.InstanceOrNull is not { } strip)
            return;
        if (value && strip.SelectWindow(right) is { } window)
        {
            SwitchToItem(window.inventoryWindowItemName, window.inventoryItemSprite);
        }
        else if (itemTaken)
        {
            strip.DeselectWindows();
            strip.ResetCollectedItemIndex();
            HideCursorInventoryItem();
        }
    }

    public void SwitchToItem(string itemName, Sprite? itemImage)
    {
        Log.Info($"Show inventory item in cursor. Item: {itemName}");
        (cursorInventoryItemName, cursorInventoryItem.Sprite, cursorInventoryItem.Node.Active) = (itemName, itemImage, true);
    }

    public void HideCursorInventoryItem()
    {
        Log.Info("Hide Inventory Item");
        (cursorInventoryItemName, cursorInventoryItem.Node.Active) = ("", false);
    }

    protected override void OnStart() => ShowPicture(mainCursor);

    protected override void OnPhysicsStep()
    {
        if (gamepadLocked)
            return;
        if (freeMoving)
            MoveCursor(Hands.LeftStick, Hands.RightStick);
        else
            CheckMoveButtons(Hands.LeftStick);
    }

    protected override void OnFrame()
    {
        // A menu's controls move as it springs open.
        var selection = freeMoving ? null : GamepadUIControls.Instance.Selection;
        if (selection is not null)
            SetCursorTarget(selection);
        var points = freeMoving || selection is not null;
        cursorImage.Enabled = visible && points && !itemTaken;
        DetectRaycastHit(points ? World.Pointer.HitAt(Point) : null);

        if (!Hands.ButtonDown(Actions.A) || GamepadManager.Instance.TookThePress)
            return;
        PressOnCollider();
        Node.Animate().SetTrigger("Press");
        ShowInventoryItem(false, false);
    }

    protected override void OnDisable() => Light(null);

    /// <summary>With both sticks pushed, the right one steers and the left one adds its speed.</summary>
    void MoveCursor(Vector2 left, Vector2 right)
    {
        var pace = (left == Vector2.Zero ? 0 : speed) + (right == Vector2.Zero ? 0 : speedSlow);
        var travel = (right == Vector2.Zero ? left : right) * pace / World.Overlay.Scale;

        // It hangs on the screen, so its bounds are the view's at any zoom.
        Node.Position = Vector2.Clamp(Node.Position + travel, Display.Screen.Min, Display.Screen.Max - Vector2.One);
    }

    void CheckMoveButtons(Vector2 stick)
    {
        var (sideways, upright) = (Math.Abs(stick.X) >= StepTilt, Math.Abs(stick.Y) >= StepTilt);
        fillTime += Clock.PhysicsDelta;
        if (fillTime < RepeatSeconds || !sideways && !upright)
            return;
        fillTime = 0;
        if (sideways)
            GamepadUIControls.Instance.MoveLeft(stick.X < 0);
        else
            GamepadUIControls.Instance.MoveUp(stick.Y > 0);
    }

    void DetectRaycastHit(Node? beneath)
    {
        var shouldUpdate = beneath != hit || Hands.player?.AnyButtonChanged == true;
        hit = beneath;
        Light(clickAllowed ? Pointer.PressHandler(hit)?.Get<Widget>() : null);
        if (shouldUpdate && !itemTaken)
            ShowPicture(PictureOver(hit));
    }

    Sprite? PictureOver(Node? node) =>
        Pointer.Handler<CursorGearChanger>(node) is { } place ? place.Get<IItemSpriteGetter>()?.GetSprite(true) ?? gearCursor
        : Pointer.Handler<CursorTransitionChanger>(node) is not null ? transitionCursor
        : Pointer.Handler<CursorSearchCharger>(node) is not null ? searchCursor
        : mainCursor;

    /// <summary>The plain picture points with its corner, the others with their middle.</summary>
    void ShowPicture(Sprite? picture)
    {
        cursorImage.Sprite = picture;
        cursorImage.Node.Position = picture == mainCursor ? -cursorImage.Node.Frame.At(0, 1) : Vector2.Zero;
    }

    void Light(Widget? widget)
    {
        lit?.Selected = false;
        (lit = widget)?.Selected = true;
    }
}

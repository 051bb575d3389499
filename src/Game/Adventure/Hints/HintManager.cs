namespace Brambleworks.Game.Adventure;

/// <summary>Finds what the player should do next, takes the camera there and marks it.</summary>
public sealed class HintManager : SceneSingleton<HintManager>
{
    static readonly Colour Dimmed = new(0.55f, 0.55f, 0.6f);

    public required Button hintButton, hintGameButton;
    public required Node hintArrow, hintTutorialYButton, circle;

    /// <summary>The area that the camera shows.</summary>
    public string currentArea = "";

    Node? hintCircle, hintParticle, _lastHintTarget;
    double lastActivity;

    public event Action<int>? OnFreeHintsCountChanged;

    /// <summary>Raised with the target after each hint that found one.</summary>
    public event Action<Node>? OnHintUsedAtObject;

    /// <summary>A negative value is ignored.</summary>
    public int FreeHintsCount
    {
        get;
        set
        {
            if (value < 0 || value == field)
                return;
            field = value;
            OnFreeHintsCountChanged?.Invoke(value);
        }
    }

    /// <summary>Seconds since the player last got anywhere.</summary>
    public float helpTime => (float)(World.Clock.Time - lastActivity);

    static bool InTutorial => GameManager.Instance.GetTutorialStatus();

    bool CanAsk => hintButton.Interactable && GameManager.Instance is { mgStatus: false, gamePauseStatus: false };

    public void PressHint()
    {
        if (!CanAsk)
            return;
        Sound.Play("help_sound");
        UpdateHelpTime();
        if (InTutorial)
            CreateHint();
        else
            GameManager.Instance.RequestHintTrigger();
    }

    /// <summary>Points at the next target and returns it. Only a new target costs a free hint, if one is left.</summary>
    public Node? CreateHint()
    {
        UpdateHelpTime();
        if (FindTarget() is not { } target)
        {
            Sound.Play("hint_fail");
            return null;
        }
        LogTarget(target);
        var isNew = target != _lastHintTarget;
        CreatePointer(target);
        if (isNew && !InTutorial)
            FreeHintsCount--;
        OnHintUsedAtObject?.Invoke(target);
        return target;
    }

    public void CreateHintMG()
    {
        if (!CanAsk)
            return;
        ActivateHintButton(false);
        HUD.Instance.ShowHintMg(true);
    }

    public bool IsHintAvailable() => FindTarget() is not null;

    /// <summary>True shows the button and makes it answer; false only makes it stop answering.</summary>
    public void ActivateHintButton(bool status)
    {
        hintButton.Interactable = hintGameButton.Interactable = status;
        hintButton.Node.Tint = hintGameButton.Node.Tint = status ? Colour.White : Dimmed;
        if (status)
            (hintButton.Node.Active, hintGameButton.Node.Active) = (true, !InTutorial);
    }

    public void UpdateHelpTime() => lastActivity = World.Clock.Time;

    public void CreateHintArrow(bool value) => ShowCircle(hintArrow.Active = value);

    public void CreateHintTutorialYButton(bool value) => ShowCircle(hintTutorialYButton.Active = value);

    public void ShowCircle(bool value) => circle.Active = value;

    public void DestroyCreatedHints()
    {
        hintParticle?.Destroy();
        hintCircle?.Destroy();
    }

    /// <summary>Hidden before anything starts, so that a tutorial step which starts earlier can still show them.</summary>
    protected override void OnCreate() => hintButton.Interactable = hintButton.Node.Active = hintGameButton.Node.Active = false;

    protected override void OnStart()
    {
        if (!InTutorial)
            ActivateHintButton(true);
        hintButton.Clicked += PressHint;
        hintGameButton.Clicked += CreateHintMG;
    }

    protected override void OnDestroy() => StopWaitingForTheCamera();

    /// <summary>An item none of whose pieces can be taken yet is passed over for the next one.</summary>
    static Node? FindTarget() =>
        Inventory.Instance.GetHintTargets().Select(LocContentManager.Instance.GetCollectable).FirstOrDefault(piece => piece is not null)
        ?? LocContentManager.Instance.GetQuestObject(Journal.Instance.GetHintTarget());

    static string? AreaOf(Node? target) =>
        NonEmpty(target?.Get<CollectableItem>()?.area) ?? NonEmpty(target?.Get<QuestGiver>()?.area)
        ?? target?.Nearest<AreaManager>()?.Name;

    static string? NonEmpty(string? area) => string.IsNullOrEmpty(area) ? null : area;

    static void LogTarget(Node target)
    {
        var isPiece = target.Has<CollectableItem>();
        Log.Info(isPiece ? $"target: {target.Name}, area: {AreaOf(target)}" : $"target: {target.Name}");
        if (!isPiece)
            Log.Info($"area: {AreaOf(target)}");
    }

    void CreatePointer(Node target)
    {
        StopWaitingForTheCamera();
        _lastHintTarget = target;
        Sound.Play("hint_explode");
        Log.Info("1");
        HiddenPanelsManager.Instance.HideTargetPanel();
        target.Get<CollectableItem>()?.hinted = true;

        var area = AreaOf(target) ?? currentArea;
        if (target.Nearest<Sublocation>() is { } closeUp)
        {
            Log.Info($"Show sublock: {area}");
            HiddenPanelsManager.Instance.ShowSublocByName(area);
            CreatePointerObject(target, closeUp.Node);
        }
        else
        {
            GameManager.Instance.OnLocationChanged += MoveToHintedObject;
            LocSmoothCamera2D.Instance.GoToArea(area);
        }
    }

    /// <summary>The camera may pass through another area on its way.</summary>
    void MoveToHintedObject(string areaName)
    {
        if (_lastHintTarget is not { IsAlive: true } target || AreaOf(target) is not { } area)
        {
            StopWaitingForTheCamera();
            return;
        }
        Log.Info($"AREA {areaName}/{area}");
        if (areaName != area)
            return;
        StopWaitingForTheCamera();
        CreatePointerObject(target, World.FindTagged("Canvas"));
        var position = LocSmoothCamera2D.Instance.GetArea(area)?.ToLocal(target.WorldFrame.Centre) ?? target.Position;
        Log.Info($"Hint target position: {position}");
        TouchCamera.Instance.MoveToPosition(position, GameManager.Instance.Settings.HintMoveTime, zoomIn: true);
    }

    void StopWaitingForTheCamera() => GameManager.Instance.OnLocationChanged -= MoveToHintedObject;

    void CreatePointerObject(Node target, Node? parent)
    {
        DestroyCreatedHints();
        hintParticle = World.Resources.Spawn(Effects.HintStars, parent);
        hintCircle = World.Resources.Spawn(Effects.HintCircle, parent);
        hintParticle.Add(new HintObjectTarget { Target = target, Ring = hintCircle }).KeepOnTarget();
    }
}

/// <summary>
/// Names the thing that a hint's marker points at, and keeps the marker on it: a target that is still falling or
/// springing into its place would otherwise end up under the ring.
/// </summary>
public sealed class HintObjectTarget : Component
{
    public required Node Target { get; set; }

    /// <summary>The ring that is laid around the target with the stars.</summary>
    public Node? Ring { get; init; }

    internal void KeepOnTarget()
    {
        if (!Target.IsAlive)
            return;
        var centre = Target.WorldFrame.Centre;
        Node.WorldPosition = centre;
        if (Ring is { IsAlive: true } ring)
            ring.WorldPosition = centre;
    }

    protected override void OnLateFrame() => KeepOnTarget();
}

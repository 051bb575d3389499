namespace Brambleworks.Game.Locations;

/// <summary>Waits for the click on the signpost's stick that starts the first errand.</summary>
public sealed class TStep_ClickOnPointerStick : TutorialStep
{
    public required Node _stick, _pointerToStick;

    protected override bool IsAlreadyDone => Journal.WasEverTaken(_stick.Name);

    protected override Action Listen()
    {
        var button = _stick.Get<Button>();
        button?.Clicked += OnCompletedTrigger;
        return () => button?.Clicked -= OnCompletedTrigger;
    }

    protected override void ShowPointers() => _pointerToStick.Active = true;

    protected override void HidePointers() => _pointerToStick.Destroy();
}

/// <summary>Waits for the closet in the stump to be opened.</summary>
public sealed class TStep_OpenClosetDoor : TutorialStep
{
    public required Node _pointerToCloset;

    protected override bool IsAlreadyDone => Loc01Closet.Instance.IsOpen;

    protected override Action Listen()
    {
        var closet = Loc01Closet.Instance;
        closet.OnClosetOpened += OnCompletedTrigger;
        return () => closet.OnClosetOpened -= OnCompletedTrigger;
    }

    protected override void ShowPointers() => _pointerToCloset.Active = true;

    protected override void HidePointers() => _pointerToCloset.Active = false;
}

/// <summary>Waits for a hint to show its target. Its prompt stays for the next step to hide.</summary>
public sealed class TStep_UseHint : TutorialStep
{
    public required Node _targetGO;

    protected override bool IsAlreadyDone => !_targetGO.IsAlive;

    protected override Action Listen()
    {
        var hints = HintManager.Instance;
        hints.OnHintUsedAtObject += OnHint;
        return () => hints.OnHintUsedAtObject -= OnHint;
    }

    protected override void ShowPointers() => HintPrompt.Show();

    void OnHint(Node target)
    {
        if (target == _targetGO)
            OnCompletedTrigger();
    }
}

/// <summary>Follows the hint, which has zoomed the view in.</summary>
public sealed class TStep_ZoomOut : TutorialStep
{
    /// <summary>While the view glides, it is not yet known at which size it will rest.</summary>
    protected override bool IsAlreadyDone => TouchCamera.Instance is { zoomed: false, stop: false };

    protected override Action Listen() => Run(Watch()).Stop;

    protected override void ShowPointers()
    {
        ZoomButton.Instance.ActivateButton(true);
        ZoomButton.Instance.ActivateTutorialArrow(true);
    }

    protected override void HidePointers() => ZoomButton.Instance.ActivateTutorialArrow(false);

    IEnumerable<Wait> Watch()
    {
        yield return Wait.Until(() => IsAlreadyDone);
        OnCompletedTrigger();
    }
}

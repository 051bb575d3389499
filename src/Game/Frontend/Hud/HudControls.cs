namespace Brambleworks.Game.Frontend;

/// <summary>The pause button.</summary>
public sealed class BtnOptionPanel : Component
{
    public void ShowPanelSwitch() => HUD.Instance.ShowOptionPanel();

    protected override void OnStart() => Node.OnClick(ShowPanelSwitch, Feedback.Swell);
}

/// <summary>The zoom button, which a new player is not shown until the tutorial comes to it.</summary>
public sealed class ZoomButton : SceneSingleton<ZoomButton>
{
    const float ZoomSeconds = 0.5f;

    public required Node _zoomBtn, _zoomTutorialArrow;

    public void ActivateButton(bool value) => _zoomBtn.Active = value;

    public void ActivateTutorialArrow(bool value) => _zoomTutorialArrow.Active = value;

    public void Zoom() => TouchCamera.Instance.ZoomSmooth(ZoomSeconds);

    protected override void OnStart()
    {
        ActivateButton(Progress.Loc01.tutorial);
        _zoomBtn.OnClick(Zoom, Feedback.Swell);
    }
}

/// <summary>Lets the HUD's controls appear gently.</summary>
public sealed class HUDFXManager(Animator anim) : SceneSingleton<HUDFXManager>
{
    public void CreateFadeIn() => anim.SetTrigger("FadeIn");

    protected override void OnStart() => CreateFadeIn();
}

/// <summary>Switches parts of the HUD off and on, for a clear view of the scene.</summary>
public sealed class ExtraPanel : Component
{
    public required Node[] buttons;
    public required Node inventory;

    bool buttonsStatus = true;

    public void HideButtons()
    {
        buttonsStatus = !buttonsStatus;
        foreach (var button in buttons)
            button.Active = buttonsStatus;
    }

    /// <summary>The strip is only made invisible, since hiding it would end the timed waits of its windows.</summary>
    public void HideInventory() => inventory.Opacity = (inventory.TakesPointer = !inventory.TakesPointer) ? 1 : 0;

    public void ClosePanel() => Node.Active = false;
}

/// <summary>An item and its button, for a layout that gives items buttons of their own.</summary>
public sealed record HUDButton(InventoryItem inventoryItem, Button HUDbutton)
{
    public Node ReturnButton() => HUDbutton.Node;

    public void DestroyGO() => HUDbutton.Destroy();
}

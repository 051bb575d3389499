namespace Brambleworks.Game.Frontend;

/// <summary>Plays a window's entrance whenever it is shown.</summary>
public sealed class PanelCloseTexture : Component
{
    protected override void OnEnable() => Node.Animate().SetTrigger("Appears");
}

/// <summary>The close action of a panel that has no logic of its own.</summary>
public sealed class DestroyPanel : Component
{
    public void HideGO()
    {
        OptionsPanel.ReleaseWindowFlag();
        Node.Destroy();
    }
}

/// <summary>Puts its node on a named layer. Within a layer a higher order is nearer.</summary>
public sealed class SortingLayerExposer : Component
{
    public string SortingLayerName = "Default";
    public int SortingOrder;

    protected override void OnEnable() => Node.Depth = -SortingOrder + SortingLayerName switch
    {
        "Default" => 0,
        "Dialog" => Depths.Dialog,
        "ScreenCover" => Depths.ScreenCover,
        _ => throw new InvalidOperationException($"There is no sorting layer \"{SortingLayerName}\"."),
    };
}

/// <summary>Makes a large button's whole frame take the pointer, and grows it gently under the pointer.</summary>
public sealed class ButtonScript : Component, IHoverable
{
    public void OnPointerEnter(PointerEvent pointer) => Node.Animate().SetBool("Scaling", true);

    public void OnPointerExit(PointerEvent pointer) => Node.Animate().SetBool("Scaling", false);

    protected override void OnCreate()
    {
        Node.Ensure<BoxShape>();
        Node.Get<Button>()?.Feedback = Feedback.Glow;
        Node.Animate().OnBool("Scaling", Clip.ScaleTo(1.04f, 0.15f, Ease.OutBack), Clip.ScaleTo(1, 0.15f));
    }
}

/*
 * Holds the title at its first stage and then plays a single one-second change to the menu. State
 * only moves forward, from PaK through TransToMenu to Menu, and input is polled every frame but
 * has an effect only in the first of these.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>The title's first stage: the logo over a blurred garden, until any key or click brings the menu.</summary>
public sealed class PaKMenu : Component
{
    public required Node Logo, LogoInMenu, PaKGroup, pAKText, MenuGroup;
    public required Blur BlurImage;

    public enum Step { PaK, TransToMenu, Menu }

    public Step State { get; private set; }

    /// <summary>Does nothing after the first time.</summary>
    public void ShowMenu()
    {
        if (State != Step.PaK)
            return;
        // Set before the tween starts, so that a second key during the animation does not start it
        // again.
        State = Step.TransToMenu;
        // LogoInMenu stays hidden and serves as the target for place and size: if it is half as
        // large as Logo, the scale ends at 0.5.
        var logoFlies = Clip.MoveTo(LogoInMenu, 1).With(Clip.ScaleTo(LogoInMenu.Frame.Size / Logo.Frame.Size, 1)).On(Logo);
        // The two half-second fades run one after the other, and so end together with the logo's
        // flight and the blur.
        var menuComes = Clip.FadeTo(0, 0.5f).On(PaKGroup).Then(Clip.Show().Then(Clip.FadeTo(1, 0.5f)).On(MenuGroup));
        Tween(logoFlies.With(menuComes).With(Clip.Over(1, share => BlurImage.Strength = 1 - share))
            .Then(Clip.Call(() => (State, PaKGroup.Active) = (Step.Menu, false))));
    }

    protected override void OnCreate() => (MenuGroup.Opacity, MenuGroup.Active, LogoInMenu.Active) = (0, false, false);

    protected override void OnStart()
    {
        Log.Info("MENUUUUUU");
        pAKText.Animate().Loop(Clip.ScaleTo(1.1f, 1, Ease.InOutSine).Then(Clip.ScaleTo(1, 1, Ease.InOutSine)));
    }

    protected override void OnFrame()
    {
        if (World.Input.AnyKeyWentDown || World.Input.WentDown(MouseButton.Left) || World.Input.WentDown(MouseButton.Right)
            || InputPlayerManager.Instance.player?.AnyButtonDown == true)
            ShowMenu();
    }
}

/*
 * Registers a builder for each start scene; both share one layout and differ in the controller,
 * which decides where the game goes next.
 */
namespace Brambleworks.Game.Core;

/// <summary>The two scenes that a build can start with.</summary>
static class SplashScenes
{
    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddScene(SceneNames.Splash, () => Build(new SplashScreenManager()));
        blueprints.AddScene(SceneNames.Preloader, () => Build(new SplashScreenManagerPreloader()));
    }

    static void Build(SplashScreen controller)
    {
        var overlay = Camera.Create().Overlay;
        var splash = Picture.Load("Screens/Splash", overlay);
        _ = new Node("HUD", overlay) { Tag = "HUD", Depth = Depths.Hud, Frame = Display.Screen };
        splash.Root.Add(controller);

        var logo = splash["logo"];
        (logo.Opacity, logo.Scale) = (0, new Vector2(0.94f));
        // The logo fades in for 1.2 seconds, holds for 2.3 and fades out in 0.5, which makes 4 in
        // all, as long as the scale clip and the wait in SplashScreen.
        logo.Animate()
            .OnTrigger("Show", Clip.FadeTo(1, 1.2f).Then(Clip.FadeTo(0, 0.5f).After(2.3f)).With(Clip.ScaleTo(1, 4)))
            .SetTrigger("Show");
    }
}

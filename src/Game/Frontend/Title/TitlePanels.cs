namespace Brambleworks.Game.Frontend;

/// <summary>The about panel.</summary>
public sealed class AboutPanelManager : SceneSingleton<AboutPanelManager>
{
    public void HidePanel()
    {
        Sound.Play("open_about_panel");
        Node.Destroy();
    }
}

/// <summary>The gallery, which replays a cutscene and leaves the profile as it is.</summary>
public sealed class MenuCutsceneManager : Component
{
    /// <summary>The number of the final cutscene; the others have their location's.</summary>
    public const int Ending = 8;

    public void PlayCutscene(int i)
    {
        var game = GameManager.Instance;
        (game.fakeCutscene, game.fakeCutsceneName) = (true, i == Ending ? SceneNames.Final : $"Loc0{i}");
        game.LoadCutScene();
    }
}

/// <summary>A cover that removes itself after a moment.</summary>
public sealed class LoadingPanel : Component
{
    public float seconds = 0.5f;

    protected override void OnStart() => Tween(Clip.FadeTo(0, seconds).Then(Clip.Call(Node.Destroy)));
}

namespace Brambleworks.Game.Adventure;

/// <summary>A chapter's title card, which leads to its cutscene.</summary>
public sealed class ChapterSceneManager : Component
{
    const float CardSeconds = 2;

    /// <summary>Each is named after its location's scene.</summary>
    public List<Node> chapterPics = [];

    public void ShowChapterPicture() => chapterPics.Find(card => card.Name == ProfileManager.Instance.GetScene())?.Active = true;

    protected override void OnStart()
    {
        SoundManager.Instance.ChangeBackgroundMusic("chapters_background");
        SoundManager.Instance.PlayGameplayMusic(false);
        CursorManager.Instance.HideCursor(false);
        GameManager.Instance.LoadCutScene(CardSeconds);
    }
}

/// <summary>A screen whose one button leads to the main menu.</summary>
public class GreenlightSceneManager : Component
{
    public void PlayLevel() => GameManager.Instance.LoadMainMenu();
}

/// <summary>The screen after a location's ending, which has hidden the cursor.</summary>
public sealed class EndManager : GreenlightSceneManager
{
    protected override void OnStart() => CursorManager.Instance.HideCursor(false);
}

/// <summary>The controls of a film before location 1. The playlist is silent while it runs.</summary>
public sealed class IntroVideoManager : SceneSingleton<IntroVideoManager>
{
    public required Node muteButton, unmuteButton, texture;

    public void SkipMovie()
    {
        SoundManager.Instance.gameplaySource.Play();
        GameManager.Instance.LoadGameScene("Loc01");
    }

    public void ShowTexture() => texture.Active = true;

    public void Mute(bool value) => (unmuteButton.Active, muteButton.Active) = (value, !value);

    protected override void OnStart() => SoundManager.Instance.gameplaySource.Stop();
}

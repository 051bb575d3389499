namespace Brambleworks.Game.Adventure;

/// <summary>One close-up of a location.</summary>
/// <param name="Name">Of its picture and its node; the pieces in it give this as their area.</param>
/// <param name="Area">Where it is opened from.</param>
/// <param name="OpensByName">False for a secret that a hint never opens.</param>
public sealed record CloseUp(string Name, int Area, string Sound, bool OpensByName = true);

/// <summary>Marks the node of a close-up.</summary>
public sealed class Sublocation : Component;

/// <summary>Opens and closes a location's close-ups, which are its node's children. Puzzles are put there too.</summary>
public abstract class HiddenPanelsManager(params CloseUp[] closeUps) : SceneSingleton<HiddenPanelsManager>
{
    const string PanelMusic = "hidden_panels_background";

    string areaAmbient = "";

    public IReadOnlyList<CloseUp> CloseUps => closeUps;

    /// <summary>The close-up that is open.</summary>
    public Node? target { get; private set; }

    public void HideTargetPanel()
    {
        if (target is null)
            return;

        // A hint may have moved the camera behind the close-up, and the new area's ambience is then the right one.
        if (SoundManager.Instance.backgroundMusic == PanelMusic)
            SoundManager.Instance.ChangeBackgroundMusic(areaAmbient);
        GameManager.Instance.windowStatus = false;
        target.Active = false;
        target = null;
    }

    /// <summary>Opens the named close-up and sends the camera to its area; any other name does nothing.</summary>
    public void ShowSublocByName(string sublocName)
    {
        Log.Info($"area: {sublocName}");
        if (Array.Find(closeUps, closeUp => closeUp.OpensByName && closeUp.Name == sublocName) is not { } named)
            return;
        Show(named);
        LocSmoothCamera2D.Instance.GoToArea(Areas.NameOf(named.Area));
    }

    protected void Show(CloseUp closeUp)
    {
        HideTargetPanel();
        Sound.Play(closeUp.Sound);
        areaAmbient = SoundManager.Instance.backgroundMusic;
        SoundManager.Instance.ChangeBackgroundMusic(PanelMusic);
        GameManager.Instance.windowStatus = true;
        target = Node.Children.First(child => child.Name == closeUp.Name);
        target.Active = true;
    }
}

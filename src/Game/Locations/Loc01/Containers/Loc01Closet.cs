namespace Brambleworks.Game.Locations;

/// <summary>The closet in the stump, too dark to search until the plug is in. Its door shuts with the scene.</summary>
public sealed class Loc01Closet : SceneSingleton<Loc01Closet>
{
    public required Node doorClosed, doorLight, doorOpen, lamp, bubbleCloud;

    /// <summary>Raised only while the tutorial runs.</summary>
    public event Action? OnClosetOpened;

    public bool IsOpen => doorOpen.Active;

    public void OpenCloset()
    {
        Sound.Play("loc01_cellar_door_open");
        (doorClosed.Active, doorLight.Active, doorOpen.Active) = (false, true, true);
        if (!Progress.Loc01.tutorial)
            OnClosetOpened?.Invoke();
        ShowBubble(!Progress.Loc01.Q109Done);
        Journal.Instance.TakeQuest("QG_ClosetDoor");
    }

    public void ShowCloset()
    {
        if (Progress.Loc01.Q109Done)
            Loc01HiddenPanelsManager.Instance.ShowBCloset();
    }

    public void ShowClosetLight(bool status)
    {
        ShowBubble(false);
        lamp.Active = status;
        doorLight.Ensure<CursorSearchCharger>();
    }

    public void ShowBubble(bool value) => bubbleCloud.Active = value;

    protected override void OnStart()
    {
        if (Progress.Loc01.Q109Done)
        {
            Node.Remove<QuestGiver>();
            ShowClosetLight(true);
        }
        doorClosed.OnClick(OpenCloset);
        doorLight.OnClick(ShowCloset);
    }
}

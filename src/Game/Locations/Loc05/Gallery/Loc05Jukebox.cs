namespace Brambleworks.Game.Locations;

/// <summary>The jukebox, whose keys play a memory of notes; played back, its door opens on the heart.</summary>
public sealed class Loc05Jukebox : SceneSingleton<Loc05Jukebox>
{
    public required Node opened, closed, mgButton;

    public static bool IsPuzzleDue => !Progress.Loc05.mg03Done;

    public void ShowMG() => MiniGameManager.Instance.LoadMG(Loc05MGManager.Jukebox);

    /// <summary>The keys open nothing more.</summary>
    public void DeleteMG()
    {
        mgButton.Remove<Button>();
        mgButton.Remove<CursorSearchCharger>();
        OpenDoor(true);
    }

    public void OpenDoor(bool open) => (opened.Active, closed.Active) = (open, !open);

    protected override void OnStart()
    {
        if (Progress.Loc05.mg03Done)
            DeleteMG();
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>The booking window, which can be looked into once the floor before it is whole.</summary>
public sealed class Loc04TicketWindow : SceneSingleton<Loc04TicketWindow>
{
    public required Node circle;

    public bool isOpen { get; private set; }

    public void EnableButton() => isOpen = true;

    public void ShowCircle() => circle.Active = true;

    /// <summary>Until the floor is mended the window gives only a knock.</summary>
    public void Open()
    {
        if (isOpen)
            Loc04HiddenPanelsManager.Instance.ShowBBugWindow();
        else
            Node.Animate().SetTrigger("Knock");
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>
/// The booking window, which can be looked into once the floor before it is whole. The machine part that the moth holds
/// out there is on offer from the start of the scene, so that a hint finds it before the window is first opened.
/// </summary>
public sealed class Loc04TicketWindow : SceneSingleton<Loc04TicketWindow>
{
    public required Node circle, part;

    public bool isOpen { get; private set; }

    public void EnableButton() => isOpen = true;

    public void ShowCircle() => circle.Active = true;

    /// <summary>Until the floor is mended the window gives only a knock.</summary>
    public void Open()
    {
        if (isOpen)
        {
            Loc04HiddenPanelsManager.Instance.ShowBBugWindow();
            Loc04Bug.InstanceOrNull?.Appear();
        }
        else
            Node.Animate().SetTrigger("Knock");
    }

    /// <summary>The part is taken inside the open window, where the moth is.</summary>
    public void OfferPart()
    {
        if (!part.IsAlive || part.Get<CollectableItem>() is not null)
            return;
        part.Active = true;
        LocContentManager.Instance.AddCollectable(part).OnTaken += () => Loc04Bug.Instance.BackToIdle();
    }

    protected override void OnStart()
    {
        if (ProfileManager.Instance.HasKey(part.Name))
            part.Destroy();
        if (Progress.Loc04.Q412Done)
            OfferPart();
    }
}

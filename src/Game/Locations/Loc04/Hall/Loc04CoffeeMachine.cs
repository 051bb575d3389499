namespace Brambleworks.Game.Locations;

/// <summary>The coffee cart, which opens for a coin and pours one cup.</summary>
public sealed class Loc04CoffeeMachine : SceneSingleton<Loc04CoffeeMachine>
{
    public required Node slot, coffeeFX, coffee, closed, opened;

    public bool isOpen { get; private set; }

    /// <summary>The coin has gone in, and the cart takes nothing more.</summary>
    public void DeleteSlot()
    {
        if (slot.IsAlive)
            slot.Destroy();
        Node.Remove<Slot>();
        Node.Remove<CursorGearChanger>();
    }

    /// <summary>Only the coin opens it, so that the coin is always used up. A cup already taken is not poured again.</summary>
    public void Open()
    {
        if (isOpen)
            return;
        isOpen = true;
        (closed.Active, opened.Active, coffeeFX.Active) = (false, true, true);
        if (!coffee.IsAlive)
            return;
        coffee.Active = true;
        LocContentManager.Instance.AddCollectable(coffee);
    }

    protected override void OnStart()
    {
        if (ProfileManager.Instance.HasKey(coffee.Name))
            coffee.Destroy();
        if (!Progress.Loc04.Q406Done)
            return;
        DeleteSlot();
        Open();
    }
}

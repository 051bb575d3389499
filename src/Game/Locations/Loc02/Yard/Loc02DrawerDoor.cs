namespace Brambleworks.Game.Locations;

/// <summary>The chest of drawers, which opens its close-up.</summary>
public sealed class Loc02DrawerDoor : Component
{
    public void ShowCupboard() => Loc02HiddenPanelsManager.Instance.ShowCupboard();
}

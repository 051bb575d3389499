namespace Brambleworks.Game.Locations;

/// <summary>The paper ship becalmed among the lily pads, with the scissors on its deck, until the fan's wind comes.</summary>
public sealed class Loc04PaperShip : SceneSingleton<Loc04PaperShip>
{
    public required Node scissors;

    /// <summary>The ship drifts ashore, where the scissors can be reached.</summary>
    public void ActivateWind()
    {
        if (scissors.IsAlive)
            LocContentManager.Instance.AddCollectable(scissors);
        Node.Animate().SetTrigger("Wind");
    }

    /// <summary>From the record itself, whichever of the ship and the fan starts first.</summary>
    protected override void OnStart()
    {
        if (ProfileManager.Instance.HasKey(scissors.Name))
            scissors.Destroy();
        if (Progress.Loc04.Q402_2Done)
            Node.RestoreAtOnce(ActivateWind);
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>The tall vase that leans on its plinth. Propped up, it stands straight, and the little door in the plinth shows.</summary>
public sealed class Loc06Vase : SceneSingleton<Loc06Vase>
{
    public required Node subButton;

    public void AddProp()
    {
        Node.Animate().SetBool("Jump", true);
        subButton.Active = true;
    }

    protected override void OnStart()
    {
        if (Progress.Loc06.Q604Done)
            Node.RestoreAtOnce(AddProp);
    }
}

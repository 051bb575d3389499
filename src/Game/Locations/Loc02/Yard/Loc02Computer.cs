namespace Brambleworks.Game.Locations;

/// <summary>The computer with the optional puzzle. It calls for attention once the location is all but done.</summary>
public sealed class Loc02Computer : SceneSingleton<Loc02Computer>
{
    public required Node effect;

    public static bool AwaitsCode => Progress.Loc02 is { Q207Done: true, mg05Done: false };

    public void EnableButton()
    {
        effect.Active = true;
        Node.Animate().SetBool("Scaling", true);
    }

    public void ShowMG()
    {
        if (AwaitsCode)
            MiniGameManager.Instance.LoadMG(Loc02MGManager.Computer);
    }

    protected override void OnStart()
    {
        if (Progress.Loc02.Q214Done)
            EnableButton();
    }
}

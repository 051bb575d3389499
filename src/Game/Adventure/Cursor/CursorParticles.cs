namespace Brambleworks.Game.Adventure;

/// <summary>Follows the movement of a finger. It hides itself at the start, until its scene shows it again.</summary>
public sealed class CursorParticles : SceneSingleton<CursorParticles>
{
    public float posZ;
    public bool active;

    protected override void OnStart() => Node.Active = false;

    protected override void OnFrame()
    {
        if (active && World.Input.TouchCount > 0)
            (Node.Position, Node.Depth) = (World.Input.PointerDelta, posZ);
    }
}

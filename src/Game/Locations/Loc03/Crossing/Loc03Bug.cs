namespace Brambleworks.Game.Locations;

/// <summary>The beetle that waits at the lights, and crosses once the wire is mended.</summary>
public sealed class Loc03Bug : SceneSingleton<Loc03Bug>
{
    public void Move() => Node.Animate().SetTrigger("Move");

    protected override void OnStart()
    {
        if (Progress.Loc03.Q301Done)
            Node.RestoreAtOnce(Move);
    }
}

/// <summary>A second beetle, who only watches.</summary>
public sealed class Loc03BugNPC : SceneSingleton<Loc03BugNPC>;

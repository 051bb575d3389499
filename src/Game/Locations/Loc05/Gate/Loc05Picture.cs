namespace Brambleworks.Game.Locations;

/// <summary>The painting on the booth, whose clockwork bird takes the worm and lifts it clear of the canvas behind.</summary>
public sealed class Loc05Picture : SceneSingleton<Loc05Picture>
{
    public required Node worm;

    public void GoUp() => Node.Animate().SetTrigger("GoUp");

    public void ShowWorm() => worm.Active = true;

    protected override void OnStart()
    {
        if (!Progress.Loc05.Q502Done)
            return;
        Node.RestoreAtOnce(GoUp);
        ShowWorm();
    }
}

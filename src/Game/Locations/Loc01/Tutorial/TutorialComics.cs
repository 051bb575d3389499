namespace Brambleworks.Game.Locations;

/// <summary>The picture story that shows a new player the first three moves.</summary>
public sealed class TutorialComics : Component
{
    public void HideComics() => Node.Get<Animator>()?.SetTrigger("Hide");

    public void DestroyTutorialComics() => Node.Destroy();

    protected override void OnCreate()
    {
        if (Progress.Loc01.tutorial)
            DestroyTutorialComics();
    }
}

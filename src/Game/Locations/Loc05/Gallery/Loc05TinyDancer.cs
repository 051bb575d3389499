namespace Brambleworks.Game.Locations;

/// <summary>The tiny dancer under her bell jar, whose lock counts as the notes on the stand do.</summary>
public sealed class Loc05TinyDancer : SceneSingleton<Loc05TinyDancer>
{
    public required Node capsule, dancer;

    public static bool IsPuzzleDue => Progress.Loc05 is { Q514Done: true, mg05Done: false };

    /// <summary>The jar opens its lock from now on.</summary>
    public void AddListener() => LocationScene.AddOpener(capsule, ShowMG);

    /// <summary>The jar lifts, and the dancer can be taken.</summary>
    public void ShowCapsule(bool shown)
    {
        capsule.Active = shown;
        dancer.Active = !shown;
    }

    protected override void OnStart()
    {
        var record = Progress.Loc05;
        if (record.Q514Done && !record.mg05Done)
            AddListener();
        if (record.mg05Done)
            ShowCapsule(false);
    }

    static void ShowMG() => MiniGameManager.Instance.LoadMG(Loc05MGManager.DancerLock);
}

/// <summary>The sheet of notes on the stand beside the dancer.</summary>
public sealed class Loc05Notes : SceneSingleton<Loc05Notes>
{
    public required Node notes;

    public void ShowNotes(bool shown) => notes.Active = shown;

    protected override void OnStart()
    {
        if (Progress.Loc05.Q514Done)
            ShowNotes(true);
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>
/// All that makes one location, and that the rest of the game may ask of it: its map, the systems of its scene, its
/// wiring and its puzzles. Each location's folder holds one; <see cref="Launch"/> lists them.
/// </summary>
public abstract class Location(int number, AreaMap map)
{
    public int Number => number;

    public string Scene => SceneNames.Locations[number - 1];

    /// <summary>Where its areas lie, which the camera, the passages and the robot all go by.</summary>
    public AreaMap Map => map;

    /// <summary>Areas too cramped for a banner.</summary>
    public virtual IReadOnlyList<int> CrampedAreas => [];

    /// <summary>Moments when something has just been achieved, at which a rectangle ad may come.</summary>
    public virtual IReadOnlyList<Signal> Breathers() => [];

    public void AddTo(Blueprints blueprints)
    {
        blueprints.AddScene(Scene, () =>
        {
            var scene = new LocationScene(this);
            Wire(scene);
            foreach (var disagreement in scene.Script.Disagreements(Scene))
                Log.Error(disagreement);
        });
        AddPuzzles(blueprints);
    }

    public abstract LocationManager CreateManager();

    public abstract HiddenPanelsManager CreatePanels();

    public abstract QuestScript CreateScript();

    public abstract MiniGameManager CreatePuzzles();

    public abstract AreaCamera CreateCamera();

    /// <summary>The location's own objects, one short method a thing.</summary>
    protected abstract void Wire(LocationScene scene);

    /// <summary>The puzzle screens, and any other template that the location spawns.</summary>
    protected abstract void AddPuzzles(Blueprints blueprints);
}

/// <summary>A location whose systems need only to be made: it names their types, and the scene makes them.</summary>
public abstract class Location<TManager, TPanels, TScript, TPuzzles, TCamera>(int number, AreaMap map)
    : Location(number, map)
    where TManager : LocationManager, new()
    where TPanels : HiddenPanelsManager, new()
    where TScript : QuestScript, new()
    where TPuzzles : MiniGameManager, new()
    where TCamera : AreaCamera, new()
{
    public sealed override LocationManager CreateManager() => new TManager();

    public sealed override HiddenPanelsManager CreatePanels() => new TPanels();

    public sealed override QuestScript CreateScript() => new TScript();

    public sealed override MiniGameManager CreatePuzzles() => new TPuzzles();

    public sealed override AreaCamera CreateCamera() => new TCamera();
}

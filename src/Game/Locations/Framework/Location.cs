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

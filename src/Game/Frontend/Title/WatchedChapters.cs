namespace Brambleworks.Game.Frontend;

/// <summary>Shows the tile of each cutscene that the active profile has watched, and hides the others.</summary>
public sealed class WatchedChapters : Component
{
    public required IReadOnlyList<(Node Tile, string Scene)> tiles;

    protected override void OnEnable()
    {
        foreach (var (tile, scene) in tiles)
            tile.Active = (scene == SceneNames.Final || World.Scenes.Exists(scene))
                && ProfileManager.Instance.GetString(scene + "Cutscene") == "Watched";
    }
}

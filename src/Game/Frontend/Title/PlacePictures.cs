namespace Brambleworks.Game.Frontend;

/// <summary>The small picture of a place, for save slots and the gallery.</summary>
public static class PlacePictures
{
    public static Sprite? Of(string scene)
    {
        var resources = World.Current.Resources;
        var known = SceneNames.Locations.Contains(scene);
        return (known ? resources.FindSprite($"SaveImages/save_{scene}") : null) ?? resources.Sprite("SaveImages/save_Garden");
    }
}

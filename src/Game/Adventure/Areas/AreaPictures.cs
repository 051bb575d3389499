namespace Brambleworks.Game.Adventure;

/// <summary>
/// Holds the pictures of the area in view, of the areas beside it and of its close-ups ready to be drawn sharp, and the
/// rest of the location at a quarter of the room: a location's areas and close-ups would otherwise hold a hundred
/// megabytes. A swipe leads to an area beside, which is near already; a longer glide passes the areas between blurred,
/// and the one that it ends in has a second to load. A close-up opens only from its own area.
/// </summary>
public sealed class AreaPictures(AreaMap map, IReadOnlyList<Picture> areas, IReadOnlyList<(int Area, Picture Picture)> closeUps)
    : Component
{
    int shown;

    protected override void OnStart()
    {
        if (LocSmoothCamera2D.InstanceOrNull is not { } camera)
            return;
        camera.AreaChanged += Show;
        Show(camera.currentArea);
    }

    void Show(string areaName)
    {
        var area = Areas.IndexOf(areaName);
        if (area == shown || area == 0)
            return;
        shown = area;

        // What is let go first makes room for what is loaded.
        var areaKeeping = AreaMap.All.Select(other => (Picture: areas[other - 1], IsNear: map.IsNear(area, other)));
        var closeUpKeeping = closeUps.Select(closeUp => (closeUp.Picture, IsNear: closeUp.Area == area));
        foreach (var (picture, isNear) in areaKeeping.Concat(closeUpKeeping).OrderBy(kept => kept.IsNear))
            World.Resources.Keep(picture.Path, isNear ? Keeping.Near : Keeping.Far);
    }
}

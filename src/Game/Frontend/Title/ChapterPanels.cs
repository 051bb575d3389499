namespace Brambleworks.Game.Frontend;

/// <summary>Wires the picture of chapters as the gallery and as the cheats' list of levels. Both start hidden.</summary>
public static class ChapterPanels
{
    /// <summary>It offers only what the active profile has watched, which it asks each time that it opens.</summary>
    public static Node Gallery(Node hud, MenuCutsceneManager gallery)
    {
        var panel = Load(hud, "Gallery", "menu_gallery", gallery.PlayCutscene);
        panel["closeButton"].OnMenuClick(() => MainMenuManager.Instance.ShowCutsceneHolder(false));
        var tiles = Chapters.Select(chapter => (panel[$"chapter{chapter.Number}"], chapter.Scene)).ToList();
        panel.Root.Add(new WatchedChapters { tiles = tiles });
        return panel.Root;
    }

    public static Node Levels(Node hud)
    {
        var panel = Load(hud, "LevelsPanel", "menu_levels", level => MainMenuManager.Instance.CheatPlayLevel($"{level}"));
        panel["closeButton"].OnMenuClick(() => MainMenuManager.Instance.ReturnToMainPanel());
        panel[$"chapter{MenuCutsceneManager.Ending}"].Active = false;
        return panel.Root;
    }

    /// <summary>The locations and then the ending, numbered from 1.</summary>
    static IEnumerable<(int Number, string Scene)> Chapters =>
        SceneNames.Locations.Append(SceneNames.Final).Select((scene, index) => (index + 1, scene));

    static Picture Load(Node hud, string name, string heading, Action<int> choose)
    {
        var panel = Picture.Load("UI/Chapters", hud).AsDialog();
        (panel.Root.Name, panel.Root.Active) = (name, false);
        panel["heading"].Localize(heading, MenuText.Heading);
        panel["chapters"].Add(new Grid { Columns = 4, CellSize = Vector2.One });
        panel["chapters"].Add(new AdjustGridLayoutCellSize { ratioMode = AdjustGridLayoutCellSize.RatioMode.Fixed });
        foreach (var (number, scene) in Chapters)
        {
            var tile = panel[$"chapter{number}"];
            tile.Active = scene == SceneNames.Final || World.Current.Scenes.Exists(scene);
            tile.OnMenuClick(() => choose(number), MenuText.Name with { Size = 34 });
            tile.Add(new RefreshOnStart());
            panel[$"picture{number}"].Add(new Image { Sprite = PlacePictures.Of(scene), Fit = true });
        }
        return panel;
    }
}

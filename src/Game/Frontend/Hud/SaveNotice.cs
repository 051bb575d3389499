namespace Brambleworks.Game.Frontend;

/// <summary>
/// Tells the player, once a run, that a save could not be read or written, and names the folder of the saves. It stands
/// above whatever is on the screen for a while, and lets the pointer through: play goes on under it.
/// </summary>
public sealed class SaveNotice : PersistentSingleton<SaveNotice>
{
    const float FadeSeconds = 0.5f, ShownSeconds = 12;

    bool told;

    protected override void OnFrame()
    {
        if (told || SaveTrouble.Problem is not { } problem || LocalizationManager.InstanceOrNull is not { } texts)
            return;
        told = true;

        var picture = Picture.Load("UI/SaveNotice", World.Overlay);
        var notice = picture.Root;
        (notice.Depth, notice.TakesPointer, notice.Opacity) = (Depths.SaveNotice, false, 0);
        var key = problem == SaveProblem.Unreadable ? "menu_save_unreadable" : "menu_save_unwritable";
        picture["noticeText"].Add(new Label(MenuText.Ink with { Size = 34, LeastSize = 20 })).Text =
            texts.GetString(key).Replace("{0}", World.DataFolder, StringComparison.Ordinal);
        var shown = Clip.FadeTo(1, FadeSeconds).Then(Clip.Pause(ShownSeconds)).Then(Clip.FadeTo(0, FadeSeconds));
        Tween(shown.Then(Clip.Call(notice.Destroy)).On(notice), realTime: true);
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>
/// The mouse's bag and box, heaped before her old way through. Once the web is gone each is moved aside with a click,
/// and with both moved the mouse gives up the machine part.
/// </summary>
public sealed class Loc06Stuff : SceneSingleton<Loc06Stuff>
{
    public required Node bag, box;

    static Loc06States Record => Progress.Loc06;

    /// <summary>A bag that is moved already stays where it is.</summary>
    public void MoveBag()
    {
        if (Record is not { Q613Done: true, Q614Done: false })
            return;
        Journal.Instance.ActionQuest("Q614", "mg_6_bag", "");
        Node.Animate().SetTrigger("MoveBag");
    }

    public void MoveBox()
    {
        if (Record is not { Q613Done: true, Q615Done: false })
            return;
        Journal.Instance.ActionQuest("Q615", "mg_6_box", "");
        Node.Animate().SetTrigger("MoveBox");
    }

    /// <summary>Both are moved: the cursors go, and the camera goes back to the mouse for her part.</summary>
    public void Check()
    {
        if (!Loc06Mouse.IsDue || Loc06Mouse.Instance.IsEnding)
            return;
        CursorManager.Instance.HideCursor(true);
        GamepadCursor.InstanceOrNull?.HideGamepadCursor(true, true);
        AchievementManager.Instance.UnlockAchievement("ACH_19");
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.A);
        Loc06Mouse.Instance.Check();
    }

    /// <summary>
    /// Moved things are put where they went, without their steps' sounds. An ending that a quit cut short begins again
    /// once every object has started, so that it runs once whatever order they start in.
    /// </summary>
    protected override void OnStart()
    {
        bag.OnClick(MoveBag);
        box.OnClick(MoveBox);
        if (Record.Q614Done)
            Node.RestoreAtOnce(() => Node.Animate().SetTrigger("MoveBag"));
        if (Record.Q615Done)
            Node.RestoreAtOnce(() => Node.Animate().SetTrigger("MoveBox"));
        if (Loc06Mouse.IsDue)
            After(0, Check);
    }
}

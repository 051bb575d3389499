namespace Brambleworks.Game.Locations;

/// <summary>The signpost in area A. Once its arrow is nailed on, the arrow is the way to area B.</summary>
public sealed class Loc01APointer : SceneSingleton<Loc01APointer>
{
    public required Node stick, pointer, nail, pointerToB;

    bool pointerClickable;

    public void ShowPointer()
    {
        stick.Remove<QuestGiver>();
        stick.Remove<Slot>();
        stick.Remove<CursorGearChanger>();
        stick.Remove<Button>();
        pointer.Active = true;
    }

    public void ShowNail()
    {
        pointer.Ensure<AreaChanger>();
        pointer.Remove<Slot>();
        pointerClickable = nail.Active = true;
    }

    public void PressPointer()
    {
        if (!pointerClickable)
            return;
        DestroyPointerToB();
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.B);
    }

    public void DestroyPointerToB() => pointerToB.Destroy();

    /// <summary>Does nothing once the player has found the way.</summary>
    public void ShowPointerToB() => pointerToB.Active = true;

    protected override void OnStart()
    {
        var record = Progress.Loc01;
        if (record.tutorial || record.Q101Done)
            ShowPointer();
        if (record.tutorial || record.Q101_2Done)
            ShowNail();
        if (record.tutorial && !record.Q109Done)
            ShowPointerToB();
        pointer.OnClick(PressPointer);
    }
}

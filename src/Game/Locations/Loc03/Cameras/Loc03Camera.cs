namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 3's camera, which does not glide: it jumps behind a fade. The way into the workshop opens with the house
/// door's code. Area C ticks for as long as its clock does.
/// </summary>
public sealed class Loc03Camera : AreaCamera
{
    const float JumpSeconds = 0.5f;

    Node? jumpedTo;

    protected override IReadOnlyList<Gate> Gates { get; } = [new(Areas.A, Areas.B, () => Progress.Loc03.Q305Done)];

    /// <summary>The scene's animation of the rig plays the move; the pointer has no say in it.</summary>
    public void ShowCinemaFX()
    {
        TouchCamera.InstanceOrNull?.ResetCamera(TouchCamera.ResetCameraAction.ShowCinemaFX);
        CursorManager.Instance.HideCursor(true);
        Node.Animate().SetTrigger("ShowCinema");
    }

    protected override void Movement(Node goal)
    {
        if (goal == jumpedTo)
            return;
        jumpedTo = goal;
        if (Node.Position == goal.WorldPosition)
            return;
        if (goal == target_AreaD)
            Sound.Play("loc03_dive");
        FXManager.Instance.FadeTransition(JumpSeconds, () => Node.Position = goal.WorldPosition);
    }

    protected override void PlayAmbient(int index)
    {
        var ticks = index == Areas.C && L3Clock.InstanceOrNull is not { clockSound: false };
        var area = index == Areas.C && !ticks ? Areas.B : index;
        SoundManager.Instance.ChangeBackgroundMusic($"loc03_area_{Areas.NameOf(area)[^1]}_ambient");
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 3's camera, which does not glide: it jumps behind a fade. The way into the workshop opens with the house
/// door's code. Area C ticks for as long as its clock does.
/// </summary>
public sealed class Loc03Camera : AreaCamera
{
    const float JumpSeconds = 0.5f;

    Node? jumpedTo;
    Routine? jump;

    protected override IReadOnlyList<Gate> Gates { get; } = [new(Areas.A, Areas.B, () => Progress.Loc03.Q305Done)];

    /// <summary>Until the jump behind the fade is made, the view still shows the area that was left.</summary>
    public override bool IsUnderWay => base.IsUnderWay || jump is { IsRunning: true };

    /// <summary>The scene's animation of the rig plays the move; the pointer has no say in it.</summary>
    public void ShowCinemaFX()
    {
        TouchCamera.InstanceOrNull?.ResetCamera(TouchCamera.ResetCameraAction.ShowCinemaFX);
        CursorManager.Instance.HideCursor(true);
        Node.Animate().SetTrigger("ShowCinema");
    }

    /// <summary>
    /// The jump is the camera's own, made once the screen is covered; the cover is only seen, so that nothing that
    /// happens to it can leave the camera behind. A new jump replaces one that has not been made.
    /// </summary>
    protected override void Movement(Node goal)
    {
        if (goal == jumpedTo)
            return;
        jumpedTo = goal;
        jump?.Stop();
        if (Node.Position == goal.WorldPosition)
            return;
        if (goal == target_AreaD)
            Sound.Play("loc03_dive");
        FXManager.Instance.FadeTransition(JumpSeconds, null);
        jump = After(JumpSeconds, () => Node.Position = goal.WorldPosition);
    }

    protected override void PlayAmbient(int index)
    {
        var ticks = index == Areas.C && L3Clock.InstanceOrNull is not { clockSound: false };
        var area = index == Areas.C && !ticks ? Areas.B : index;
        SoundManager.Instance.ChangeBackgroundMusic($"loc03_area_{Areas.NameOf(area)[^1]}_ambient");
    }
}

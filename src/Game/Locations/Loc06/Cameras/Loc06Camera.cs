namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 6's camera. The store opens once its door has neither planks nor lock; the root cellar lies under the hall,
/// so the way down from the parlour or the store stops in the hall first. Each visit to the root cellar shakes the
/// flower pot, and at the end the camera closes in on the machine part in the mouse's paws.
/// </summary>
public sealed class Loc06Camera : AreaCamera
{
    /// <summary>Set by the scene: the box that the camera closes in on at the end.</summary>
    public Node target_Machine_Part { get; set; } = null!;

    protected override IReadOnlyList<Gate> Gates { get; } = [new(Areas.B, Areas.D, () => Progress.Loc06.Q607Done)];

    protected override IReadOnlyList<Detour> Detours { get; } =
    [
        new(Areas.A, Areas.C, Via: Areas.B),
        new(Areas.D, Areas.C, Via: Areas.B),
        new(Areas.C, Areas.A, Via: Areas.B),
        new(Areas.C, Areas.D, Via: Areas.B),
    ];

    public void ChangeTargetToMachinePart() => target = target_Machine_Part;

    /// <summary>The scene's animation of the rig plays the move; the pointer has no say in it.</summary>
    public void ShowCinemaFX()
    {
        TouchCamera.InstanceOrNull?.ResetCamera(TouchCamera.ResetCameraAction.ShowCinemaFX);
        CursorManager.Instance.HideCursor(true);
        Node.Animate().SetTrigger("ShowCinema");
    }

    /// <summary>
    /// The pot shakes as play brings the root cellar into view, before its ambience starts; a scene that starts there
    /// shows it at rest, as it was left.
    /// </summary>
    protected override void PlayAmbient(int index)
    {
        if (index == Areas.C && LocationManager.Instance.IsRestored)
            Loc06Flower.InstanceOrNull?.Shake();
        base.PlayAmbient(index);
    }
}

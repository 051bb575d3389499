namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 5's camera. The midway opens with the gate's key; the gallery and the theatre above it only once the lift
/// has its block and its card, and the lift's car rides with the camera: up while it looks at the gallery or the
/// theatre, down at the gate or the midway. For the ending it closes in on the robot girl.
/// </summary>
public sealed class Loc05Camera : AreaCamera
{
    /// <summary>Set by the scene: the box that the camera closes in on at the end.</summary>
    public Node target_Robot_Girl { get; set; } = null!;

    /// <summary>The theatre stands over the gate, with no way between them.</summary>
    protected override IReadOnlyList<Gate> Gates { get; } =
    [
        new(Areas.A, Areas.B, () => Progress.Loc05.Q501Done),
        new(Areas.B, Areas.C, () => Progress.Loc05.Q506Done),
        new(Areas.A, Areas.D, () => false),
        new(Areas.D, Areas.A, () => false),
    ];

    static bool LiftWorks => Progress.Loc05 is { Q504Done: true, Q506Done: true };

    public void TargetRobotGirl() => target = target_Robot_Girl;

    /// <summary>The scene's animation of the rig plays the move; the mouse pointer has no say in it.</summary>
    public void ShowCinemaFX()
    {
        TouchCamera.InstanceOrNull?.ResetCamera(TouchCamera.ResetCameraAction.ShowCinemaFX);
        CursorManager.Instance.HideCursor(true);
        Node.Animate().SetTrigger("ShowCinema");
    }

    /// <summary>The lift's car, once it runs, takes the camera between the midway and the gallery.</summary>
    public void SwitchBC()
    {
        if (target == target_AreaB)
            ChangeLocation(Areas.C);
        else if (target == target_AreaC)
            ChangeLocation(Areas.B);
    }

    /// <summary>A request for the area already shown leaves the lift where it is; any other, refused or not, moves it.</summary>
    public override void ChangeLocation(int index)
    {
        var alreadyShown = GetArea(Areas.NameOf(index)) is { } goal && goal == target;
        base.ChangeLocation(index);
        if (!alreadyShown)
            CheckLift();
    }

    protected override bool MayEnter(int index) => index is not (Areas.C or Areas.D) || LiftWorks;

    /// <summary>Up above, the car has come up too.</summary>
    protected override void OnRestored(int index)
    {
        if (index is Areas.C or Areas.D)
            Loc05Lift.Instance.MoveLift(true);
    }

    void CheckLift()
    {
        if (target == target_AreaA || target == target_AreaB)
            Loc05Lift.Instance.MoveLift(false);
        else if (target == target_AreaC || target == target_AreaD)
            Loc05Lift.Instance.MoveLift(true);
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 4's camera, along a row of areas: the station's door opens once the engine runs, and the crossing to the
/// jetty once the moth has its ticket. Only sideways swipes move it.
/// </summary>
public sealed class Loc04Camera : AreaCamera
{
    protected override IReadOnlyList<Gate> Gates { get; } =
    [
        new(Areas.A, Areas.B, () => Progress.Loc04.Q405Done),
        new(Areas.C, Areas.D, () => Progress.Loc04.Q418Done),
    ];

    /// <summary>The open door of the station, which leads into the hall.</summary>
    Node EntranceAtoB => target_AreaA.Find("entranceAtoB") ?? throw new MissingContentException("AreaA has no entranceAtoB.");

    public void ShowEntranceAtoB() => EntranceAtoB.Active = true;

    /// <summary>The scene's animation of the rig plays the move; the pointer has no say in it.</summary>
    public void ShowCinemaFX()
    {
        TouchCamera.InstanceOrNull?.ResetCamera(TouchCamera.ResetCameraAction.ShowCinemaFX);
        CursorManager.Instance.HideCursor(true);
        Node.Animate().SetTrigger("ShowCinema");
    }

    public override void Swipe(string direction)
    {
        if (direction is Way.Left or Way.Right)
            base.Swipe(direction);
    }

    public override int FindAreaByY(bool up) => Areas.Nowhere;
}

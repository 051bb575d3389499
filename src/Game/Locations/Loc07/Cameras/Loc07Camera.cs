namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 7's camera, along a row of areas. The ladle's handle bridges the sill to the counter, the ladder of lids
/// climbs to the stove shelf and the catapult flings the player back down, and the mincer's chute leads on to the
/// boiler. Only sideways swipes move it; a swipe waits for more than the control does.
/// </summary>
public sealed class Loc07Camera : AreaCamera
{
    static Loc07States Record => Progress.Loc07;

    static bool LadderStands => Record is { coversTube: true, coversBones: true };

    protected override IReadOnlyList<Gate> Gates { get; } =
    [
        new(Areas.A, Areas.B, () => Record.Q705Done),
        new(Areas.B, Areas.C, () => Record.Q708Done),
        new(Areas.C, Areas.B, () => Record.Q711_2Done),
        new(Areas.C, Areas.D, () => Record.Q718Done),
        new(Areas.D, Areas.C, () => Record.Q718Done),
    ];

    /// <summary>The view closes in on the boiler; the pointer stays, for the jar is still to be taken.</summary>
    public void ShowCinemaFX()
    {
        TouchCamera.InstanceOrNull?.ResetCamera(TouchCamera.ResetCameraAction.ShowCinemaFX);
        Node.Animate().SetTrigger("ShowCinema");
    }

    /// <summary>The view draws back over the boiler, and the screen fades.</summary>
    public void ZoomOut()
    {
        Node.Animate().SetTrigger("ZoomOut");
        FXManager.Instance.CreateFadeIn();
    }

    /// <summary>Hands the boiler its last two items, held or not.</summary>
    public void Finish()
    {
        QuestScript.Instance.ActionQuest("Q720", "ci_7_sugar");
        QuestScript.Instance.ActionQuest("Q720", "ci_7_cup2");
    }

    public override void Swipe(string direction)
    {
        if (direction is Way.Left or Way.Right)
            base.Swipe(direction);
    }

    public override int FindAreaByY(bool up) => Areas.Nowhere;

    protected override bool MayEnter(int index) => index switch
    {
        Areas.B => Record.Q701Done,
        Areas.C => LadderStands,
        Areas.D => Record.Q715Done,
        _ => true,
    };
}

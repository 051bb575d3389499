namespace Brambleworks.Game.Locations;

/// <summary>Location 1's camera. Area D, the inside of the jar, is shown over area A, so the rig stays there.</summary>
public sealed class Loc01SmoothCamera2D : AreaCamera, ILoc01CameraSpecial
{
    public Node AreaDGO => target_AreaD;

    public bool IsAreaDGOActive => AreaDGO.Active;

    protected override IReadOnlyList<Gate> Gates { get; } =
    [
        new(Areas.A, Areas.B, () => Progress.Loc01.Q101_2Done),
        new(Areas.B, Areas.C, () => Progress.Loc01.Q108Done),
    ];

    protected override IReadOnlyList<Detour> Detours { get; } =
        [new(Areas.A, Areas.C, Via: Areas.B), new(Areas.C, Areas.A, Via: Areas.B), new(Areas.C, Areas.D, Via: Areas.B)];

    /// <summary>The overlay is shown exactly in area D, even when a detour ends after the player has gone in or out.</summary>
    public override void ChangeLocation(int index)
    {
        if (index == Areas.D && IsAreaDGOActive)
        {
            GameManager.Instance.LocationChangedTrigger(currentArea);
            return;
        }
        LeaveTheJar();
        base.ChangeLocation(index == Areas.D ? Areas.A : index);
        if (index == Areas.D)
            SwitchAD();
    }

    public override void GoToArea(string areaName)
    {
        if (Areas.IndexOf(areaName) != Areas.D)
            LeaveTheJar();
        base.GoToArea(areaName);
    }

    public override void LeaveOverlay() => LeaveTheJar();

    public override int FindAreaByY(bool up)
    {
        var neighbour = base.FindAreaByY(up);
        if (neighbour == Areas.C)
            Caterpillar.Instance.CheckWin();
        return neighbour;
    }

    /// <summary>The rig stays at area A, and so does the saved area.</summary>
    public void SwitchAD()
    {
        DragHandler.CheckCurrentCursor();
        Sound.Play("next_location");
        var index = IsAreaDGOActive ? Areas.A : Areas.D;
        SetCurrentArea(GetLocationName(index));
        AreaDGO.Active = index == Areas.D;
        PlayAmbient(index);
        GameManager.Instance.LocationChangedTrigger(currentArea);
        AreaBlocks.Instance.ActivateBlock(target_AreaA.Name);
    }

    public void SwitchCB()
    {
        DragHandler.CheckCurrentCursor();
        if (!Progress.Loc01.Q108Done)
            return;
        var goesDown = target != target_AreaC;
        if (goesDown)
            Caterpillar.Instance.CheckWin();
        ChangeLocation(goesDown ? Areas.C : Areas.B);
    }

    protected override void OnRestored(int index)
    {
        if (index == Areas.C)
            Caterpillar.Instance.CheckWin();
    }

    void LeaveTheJar()
    {
        if (IsAreaDGOActive)
            SwitchAD();
    }
}

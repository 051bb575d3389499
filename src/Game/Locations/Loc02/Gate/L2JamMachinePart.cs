namespace Brambleworks.Game.Locations;

/// <summary>The machine part, whose taking ends the location.</summary>
public sealed class L2JamMachinePart : Component
{
    const string PartKey = "Loc02Part";
    const float CameraSeconds = 1;

    public static bool IsTaken => ProfileManager.Instance.HasKey(PartKey);

    public void TakePart()
    {
        if (!Progress.Loc02.Q214Done)
            return;
        Finale.TakePart(Node, PartKey, "ACH_08", "ACH_09");

        // The camera does the waiting, since the routines of a hidden node end.
        var rig = LocSmoothCamera2D.Instance;
        rig.ChangeLocation(Areas.C);
        rig.After(CameraSeconds, () =>
        {
            rig.ChangeLocation(Areas.D);
            GameManager.Instance.LoadNextLevel();
        });
    }

    protected override void OnStart()
    {
        Node.OnClick(TakePart);
        if (IsTaken)
            After(0, TakePart);
    }
}

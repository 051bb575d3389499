namespace Brambleworks.Game.Locations;

/// <summary>The start of location 4, and the four repairs whose glasses light the control panel.</summary>
public sealed class Loc04Manager() : LocationManager(location: 4)
{
    public const string FirstAid = "First Aid", Navigation = "Navigation", Jalousie = "Jalousie", FireStation = "Fire Station";

    public bool firstAidDone { get; private set; }

    public bool navigationDone { get; private set; }

    public bool jalousieDone { get; private set; }

    public bool fireStationDone { get; private set; }

    public static new Loc04Manager Instance => (Loc04Manager)LocationManager.Instance;

    static Loc04States Record => Progress.Loc04;

    protected override string? OpeningStep => "Q404";

    /// <summary>Each repair lights the next glass once a scene; any other name lights nothing.</summary>
    public void StepDone(string stepID)
    {
        switch (stepID)
        {
            case FirstAid when !firstAidDone:
                Record.firstAid = firstAidDone = true;
                Loc04ControlPanel.Instance.ShowGlass();
                break;
            case Navigation when !navigationDone:
                Record.navigation = navigationDone = true;
                Loc04ControlPanel.Instance.ShowGlass();
                break;
            case Jalousie when !jalousieDone:
                Record.jalousie = jalousieDone = true;
                Loc04ControlPanel.Instance.ShowGlass();
                break;
            case FireStation when !fireStationDone:
                Record.firestation = fireStationDone = true;
                Loc04ControlPanel.Instance.ShowGlass();
                break;
        }
        Check();
    }

    public void Check()
    {
        if (firstAidDone && navigationDone && jalousieDone && fireStationDone)
            Loc04ControlPanel.Instance.ShowButton();
    }

    /// <summary>The glasses light again in a fixed order, whatever order the repairs were made in.</summary>
    protected override void Restore()
    {
        foreach (var (repair, done) in (ReadOnlySpan<(string, bool)>)
            [(FirstAid, Record.firstAid), (Navigation, Record.navigation), (Jalousie, Record.jalousie), (FireStation, Record.firestation)])
        {
            if (done)
                StepDone(repair);
        }
        Loc04ControlPanel.Instance.Settle();
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>The barometer, which needs its weather station and its needle, in either order, to rise to fair.</summary>
public sealed class L3Barometr : SceneSingleton<L3Barometr>
{
    public required Node arrowGO, wheel;

    public bool arrowAdded { get; private set; }

    public bool weatherStationAdded { get; private set; }

    public void AddArrow() => arrowAdded = arrowGO.Active = true;

    public void AddWeather()
    {
        weatherStationAdded = true;
        Node.Animate().SetTrigger("ShowWindows");
    }

    /// <summary>Only the second part starts it.</summary>
    public void Activate()
    {
        if (!IsReady())
            return;
        Node.Animate().SetTrigger("ToMax");
        Loc03Manager.Instance.SetBarometrStatus();
    }

    public bool IsReady() => arrowAdded && weatherStationAdded;

    public void ShowWheel(bool shown) => wheel.Active = shown;

    /// <summary>A mended barometer shows fair again, without being seen to rise.</summary>
    protected override void OnStart()
    {
        if (Progress.Loc03.Q314Done)
            AddArrow();
        if (Progress.Loc03.Q311Done)
            AddWeather();
        if (IsReady())
            Node.Animate().SetTrigger("ToMax");
        Node.Animate().Finish();
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>The beetles' traffic lights: a cut wire to mend, then a red and a green lamp to screw in.</summary>
public sealed class L3TrafficLights : SceneSingleton<L3TrafficLights>
{
    public required Node redLamp, yellowLamp, greenLamp, cutWire, fixedWire;

    public bool redl { get; private set; }

    public bool greenl { get; private set; }

    static Loc03States Record => Progress.Loc03;

    /// <summary>The argument is not used: a lamp, once in, stays in.</summary>
    public void ShowRedLamp(bool _)
    {
        Record.redLamps = redl = true;
        Node.Animate().SetTrigger("Red Lamp");
    }

    public void ShowGreenLamp(bool _)
    {
        Record.greenLamps = greenl = true;
        Node.Animate().SetTrigger("Green Lamp");
    }

    public void FixLights() => Node.Animate().SetTrigger("Lights");

    public void FixWire() => (yellowLamp.Active, cutWire.Active, fixedWire.Active) = (true, false, true);

    /// <summary>A lamp's motion brings it into its socket.</summary>
    protected override void OnStart()
    {
        if (Record.greenLamps)
            ShowGreenLamp(true);
        if (Record.redLamps)
            ShowRedLamp(true);
        if (Record.Q301Done)
            FixWire();
        if (Record.Q302Done)
            FixLights();
        Node.Animate().Finish();
    }
}

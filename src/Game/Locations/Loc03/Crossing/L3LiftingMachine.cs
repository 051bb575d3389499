namespace Brambleworks.Game.Locations;

/// <summary>The winch that raises the barrier, once it has its wheels and its belt.</summary>
public sealed class L3LiftingMachine : SceneSingleton<L3LiftingMachine>
{
    public required Node wheels, rope;

    public bool wheelsAdded { get; private set; }

    public bool ropeAdded { get; private set; }

    public void AddRope(bool added)
    {
        Progress.Loc03.rope = true;
        ropeAdded = added;
        rope.Active = true;
    }

    /// <summary>Hiding the wheels still counts them as fitted.</summary>
    public void AddWheels(bool added)
    {
        Progress.Loc03.wheels = true;
        wheelsAdded = added;
        wheels.Active = added;
    }

    public void Activate()
    {
        Turn();
        L3Blockpost.Instance.RisePlank();
    }

    protected override void OnStart()
    {
        if (Progress.Loc03.rope)
            AddRope(true);
        if (Progress.Loc03.wheels)
            AddWheels(true);
        if (Progress.Loc03.Q304Done)
            Node.RestoreAtOnce(Turn);
    }

    void Turn()
    {
        Node.Animate().SetTrigger("FlagDown");
        Node.Animate().SetBool("RotateWheels", true);
    }
}

/// <summary>The barrier across the crossing, which the winch raises.</summary>
public sealed class L3Blockpost : SceneSingleton<L3Blockpost>
{
    public void RisePlank() => Node.Animate().SetTrigger("Rise Plank");

    protected override void OnStart()
    {
        if (Progress.Loc03.Q304Done)
            Node.RestoreAtOnce(RisePlank);
    }
}

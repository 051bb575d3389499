namespace Brambleworks.Game.Locations;

/// <summary>The safe in the hall's niche: its spindle takes the roll, its plate the number, and then it swings open.</summary>
public sealed class Loc06Safe : SceneSingleton<Loc06Safe>
{
    public required Node safeClosed, safeOpened, safeRoll, safePlate;

    public void AddRoll() => Node.Animate().SetTrigger("RollBack");

    public void OpenSafe() => (safeClosed.Active, safeOpened.Active) = (false, true);

    protected override void OnStart()
    {
        var record = Progress.Loc06;
        if (record.Q602Done)
            Node.RestoreAtOnce(AddRoll);
        if (record.Q603Done)
            OpenSafe();
    }
}

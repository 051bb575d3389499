namespace Brambleworks.Game.Locations;

/// <summary>The honey jar, whose honey is there for the taking once the gingerbread house wants it, and only once.</summary>
public sealed class Loc07HoneyBottle : SceneSingleton<Loc07HoneyBottle>
{
    public const string Honey = "ci_7_honey_bottle";

    public required Node bottle;

    static Loc07States Record => Progress.Loc07;

    public static bool IsDue => !Record.honeyBottle && Journal.Instance.GetQuestTakenStatusByID("Q705");

    public void ReduceHoney()
    {
        if (!IsDue)
            return;
        Record.honeyBottle = true;
        Node.Animate().SetTrigger("Reduce");
        Inventory.Instance.TakeCollectable(Honey);
    }

    protected override void OnStart()
    {
        if (Record.honeyBottle)
            Node.RestoreAtOnce(() => Node.Animate().SetTrigger("Reduce"));
        bottle.OnClick(ReduceHoney);
    }
}

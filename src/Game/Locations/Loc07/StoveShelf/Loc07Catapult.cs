namespace Brambleworks.Game.Locations;

/// <summary>The spoon catapult on its cork stand. Given its cork and its spoon, it flings the player back down to the counter.</summary>
public sealed class Loc07Catapult : SceneSingleton<Loc07Catapult>
{
    public const string SpoonSlot = "Q711_2_Catapult";

    /// <summary>How long the spoon takes to swing before the camera follows the flight.</summary>
    const float FlingSeconds = 0.5f;

    public required Node slot;

    static Loc07States Record => Progress.Loc07;

    public void ShowBung() => Node.Animate().SetTrigger("ShowBung");

    public void RenameSlot() => Loc07Slots.PassOn(slot, SpoonSlot);

    public void ShowSpoon() => Node.Animate().SetTrigger("ShowSpoon");

    public void AddTransitionListener() => Loc07Slots.MakePassage(slot, () => Run(ChangeArea()));

    public void Catapult() => Node.Animate().SetTrigger("Catapult");

    protected override void OnStart()
    {
        if (Record.Q711Done)
        {
            Node.RestoreAtOnce(ShowBung);
            Loc07Slots.Restore(slot, SpoonSlot);
        }
        if (Record.Q711_2Done)
        {
            Node.RestoreAtOnce(ShowSpoon);
            AddTransitionListener();
        }
    }

    IEnumerable<Wait> ChangeArea()
    {
        Catapult();
        yield return Wait.Seconds(FlingSeconds);
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.B);
    }
}

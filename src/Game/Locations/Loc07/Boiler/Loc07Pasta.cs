namespace Brambleworks.Game.Locations;

/// <summary>The gap in the boiler's feed pipe, which a stick of pasta closes.</summary>
public sealed class Loc07Pasta : SceneSingleton<Loc07Pasta>
{
    public required Node pasta, slot;

    public void ShowPasta(bool shown) => pasta.Active = shown;

    public void DestroySlot() => Loc07Slots.Retire(slot);

    protected override void OnStart()
    {
        if (!Progress.Loc07.Q718Done)
            return;
        ShowPasta(true);
        DestroySlot();
    }
}

namespace Brambleworks.Game.Locations;

/// <summary>The garlic press pinned to its board by knives. Won loose from their rack, the press can be taken.</summary>
public sealed class Loc07GarlicPressor : SceneSingleton<Loc07GarlicPressor>
{
    public const string Press = "ci_7_garlic_pressor";

    public required Node knifes, mgPointer, garlicPressor;

    static Loc07States Record => Progress.Loc07;

    public void ShowMGPointer(bool shown) => mgPointer.Active = shown;

    public void LoadMG()
    {
        if (!Record.mg03Done && mgPointer.Active)
            MiniGameManager.Instance.LoadMG(Loc07MGManager.KnifeRack);
    }

    public void SeparateGarlicPressor() => Node.Animate().SetTrigger("Separate");

    /// <summary>From now on a click takes the press, which a profile that has taken it has no more.</summary>
    public void AddCIScriptToGarlicPressor()
    {
        if (garlicPressor.IsAlive)
            LocContentManager.Instance.AddCollectable(garlicPressor);
    }

    protected override void OnStart()
    {
        if (ProfileManager.Instance.HasKey(garlicPressor.Name))
            garlicPressor.Destroy();
        if (Record.Q714Done)
            ShowMGPointer(true);
        if (Record.mg03Done)
            ShowMGPointer(false);
        if (!Record.Q716Done)
            return;
        Node.RestoreAtOnce(SeparateGarlicPressor);
        AddCIScriptToGarlicPressor();
    }
}

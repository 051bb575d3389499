/*
 * Registers the location's close-ups with the shared manager and gives each one a method, which
 * the area wiring hands to AddOpener as the action of a click.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Location 6's close-ups.</summary>
public sealed class Loc06HiddenPanelsManager()
    : HiddenPanelsManager(aBag, aBurrel, bChest, bSafe, cBox, cSub, dCupboard1, dCupboard2)
{
    /// <summary>
    /// These are static because the constructor passes them to the base, where no instance field
    /// could be read yet. A new close-up must join that list too, or the base is not given it.
    /// </summary>
    static readonly CloseUp
        aBag = new("aBag", Areas.A, "loc06_open_hp_a_bag"),
        aBurrel = new("aBurrel", Areas.A, "loc06_open_hp_a_burrel"),
        bChest = new("bChest", Areas.B, "loc06_open_hp_b_chest"),
        bSafe = new("bSafe", Areas.B, "loc06_open_hp_b_safe"),
        cBox = new("cBox", Areas.C, "loc06_open_hp_c_box"),
        cSub = new("cSub", Areas.C, "loc06_open_hp_c_sub"),
        dCupboard1 = new("dCupboard1", Areas.D, "loc06_open_hp_d_cupboard_1"),
        dCupboard2 = new("dCupboard2", Areas.D, "loc06_open_hp_d_cupboard_2");

    /// <summary>
    /// Hides the base's Instance to save callers the cast, which throws if another location's
    /// manager is current.
    /// </summary>
    public static new Loc06HiddenPanelsManager Instance => (Loc06HiddenPanelsManager)HiddenPanelsManager.Instance;

    public void ShowABag() => Show(aBag);

    public void ShowABurrel() => Show(aBurrel);

    public void ShowBChest() => Show(bChest);

    public void ShowBSafe() => Show(bSafe);

    public void ShowCBox() => Show(cBox);

    public void ShowCSub() => Show(cSub);

    public void ShowDCupboard1() => Show(dCupboard1);

    public void ShowDCupboard2() => Show(dCupboard2);
}
